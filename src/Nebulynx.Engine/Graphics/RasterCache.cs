using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>Keeps pictures that were drawn at some size. Over its budget, the longest unused go first.</summary>
internal sealed class RasterCache<TKey> : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long bytes;
    private long frame;

    public SKImage? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastFrame = frame;
        return entry.Image;
    }

    public SKImage Add(TKey key, SKImage image)
    {
        entries[key] = new(image) { LastFrame = frame };
        bytes += image.Info.BytesSize;
        return image;
    }

    public void EndFrame(long budgetBytes)
    {
        if (bytes > budgetBytes)
            EvictDownTo(budgetBytes * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        frame++;
        EvictDownTo(0);
    }

    private void EvictDownTo(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (bytes <= target || entry.LastFrame == frame)
                return;
            entries.Remove(key);
            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastFrame { get; set; }
    }
}

internal static class RasterCache
{
    public static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        draw(surface.Canvas);

        // A picture known to be opaque, as a backdrop is, is drawn without blending.
        using var pixels = surface.PeekPixels();
        if (!pixels.ComputeIsOpaque())
            return surface.Snapshot();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
    }
}
