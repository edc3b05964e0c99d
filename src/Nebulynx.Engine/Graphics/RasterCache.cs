using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>Keeps pictures that were drawn at some size. Over its budget, the longest unused go first.</summary>
/// <param name="evicted">Hears of each picture let go, once it is gone.</param>
internal sealed class RasterCache<TKey>(Action<TKey>? evicted = null) : IDisposable
    where TKey : notnull
{
    // A picture that has been shown this many frames is likely to stay a while, and moves to the atlas. They
    // move together, since each change to a page has it sent to the screen anew.
    private const int FramesToSettle = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly List<Raster> settling = [];
    private readonly List<Entry> byAge = [];
    private GRContext? gpu;
    private long bytes;
    private long frame;

    /// <summary>
    /// Where the pictures are shown. On a graphics card, a picture too large for the atlas is kept only there: a
    /// copy on the CPU as well would only be sent again. A change of canvas starts over.
    /// </summary>
    public void ShowOn(GRContext? canvasGpu)
    {
        if (canvasGpu == gpu)
            return;
        Dispose();
        gpu = canvasGpu;
    }

    public Raster? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastFrame = frame;
        return entry.Raster;
    }

    public Raster Add(TKey key, SKImage image)
    {
        if (
            gpu is not null
            && !Atlas.Fits(image.Width, image.Height)
            && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture
        )
        {
            image.Dispose();
            image = texture;
        }
        var entry = entries[key] = new(key, new(image)) { FirstFrame = frame, LastFrame = frame };
        bytes += entry.Raster.Bytes;
        return entry.Raster;
    }

    /// <summary>Moves the small pictures shown in the last frames onto the atlas's pages.</summary>
    public void Settle(Atlas atlas, Func<TKey, bool> mayShare)
    {
        if (frame % FramesToSettle != 0)
            return;
        foreach (var (key, entry) in entries)
            if (
                entry.Raster.Page is null
                && entry.LastFrame == frame - 1
                && frame - entry.FirstFrame >= FramesToSettle
                && Atlas.Fits(entry.Raster)
                && mayShare(key)
            )
                settling.Add(entry.Raster);
        // The tallest first, so that each row of a page holds pictures of about one height.
        settling.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (var raster in settling)
            atlas.Add(raster);
        settling.Clear();
    }

    public void EndFrame(long budgetBytes)
    {
        // Only a little below the budget: letting go of more throws away what was shown a moment ago, as a
        // window's drawings while a popup lies over it, and reading them again costs far more than keeping them.
        if (bytes > budgetBytes)
            EvictDownTo(budgetBytes * 7 / 8);
        frame++;
    }

    public void Dispose()
    {
        frame++;
        EvictDownTo(0);
    }

    private void EvictDownTo(long target)
    {
        // Entries are sorted, and not pairs of a key and its entry: the runtime's code to sort objects is compiled
        // ahead, while code for a pair with a key of our own is compiled when first needed, which cost a popup's
        // first frame 3 ms.
        foreach (var (_, entry) in entries)
            byAge.Add(entry);
        byAge.Sort(static (a, b) => a.LastFrame.CompareTo(b.LastFrame));
        foreach (var entry in byAge)
        {
            if (bytes <= target || entry.LastFrame == frame)
                break;
            entries.Remove(entry.Key);
            bytes -= entry.Raster.Bytes;
            entry.Raster.Dispose();
            evicted?.Invoke(entry.Key);
        }
        byAge.Clear();
    }

    private sealed class Entry(TKey key, Raster raster)
    {
        public TKey Key => key;
        public Raster Raster => raster;
        public long FirstFrame { get; init; }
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
