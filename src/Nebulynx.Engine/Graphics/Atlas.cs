using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>A picture drawn at some size: alone, or a part of one of the atlas's shared pages.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    private SKImage? own = image;

    public Atlas.Page? Page { get; private set; }
    public SKImage Image => Page?.Image ?? own!;
    public SKRectI Source { get; private set; } = new(0, 0, image.Width, image.Height);
    public int Width => Source.Width;
    public int Height => Source.Height;
    public long Bytes => 4L * Width * Height;

    public void MoveTo(Atlas.Page page, SKRectI source)
    {
        own?.Dispose();
        (own, Page, Source) = (null, page, source);
    }

    public void Leave(SKImage image) => (own, Page, Source) = (image, null, new(0, 0, Width, Height));

    public void Dispose()
    {
        Page?.Release(this);
        own?.Dispose();
    }
}

/// <summary>
/// Shared pages for small pictures that are shown for a while. A frame sends draws from one page with one paint
/// to the screen together, where each picture on its own would cost a draw of its own.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int LargestSide = 256;
    private const int Side = 512;
    private const int MostPages = 12;
    private const long PageBytes = 4L * Side * Side;

    // Copies of each picture's edge around it, so that smooth sampling at an edge sees what it would alone.
    private const int Padding = 2;

    private const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;

    private readonly List<Page> pages = [];

    /// <summary>What the pages hold but no picture uses.</summary>
    public long UnusedBytes
    {
        get
        {
            var unused = 0L;
            foreach (var page in pages)
                unused += PageBytes - page.LiveBytes;
            return unused;
        }
    }

    public static bool Fits(Raster raster) => Fits(raster.Width, raster.Height);

    public static bool Fits(int width, int height) => width <= LargestSide && height <= LargestSide;

    /// <summary>Copies the picture onto a page, unless all are full of pictures still shown.</summary>
    public void Add(Raster raster)
    {
        foreach (var page in pages)
            if (page.TryAdd(raster))
                return;
        if (pages.Count < MostPages)
        {
            pages.Add(new());
            pages[^1].TryAdd(raster);
            return;
        }

        // Where most of a page has gone out of use, the rest goes back to being alone and the page starts over.
        var emptiest = pages[0];
        foreach (var page in pages)
            if (page.LiveBytes < emptiest.LiveBytes)
                emptiest = page;
        if (emptiest.LiveBytes < PageBytes / 2)
        {
            emptiest.Empty();
            emptiest.TryAdd(raster);
        }
    }

    /// <summary>Lets go of pages that hold nothing any more.</summary>
    public void Trim()
    {
        for (var i = pages.Count - 1; i >= 0; i--)
            if (pages[i].LiveBytes == 0)
            {
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }

    internal sealed class Page : IDisposable
    {
        private readonly SKSurface surface = SKSurface.Create(
            new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
        private readonly List<Raster> held = [];
        private SKImage? image;
        private int x,
            y,
            rowHeight;

        public SKImage Image => image ??= surface.Snapshot();
        public long LiveBytes { get; private set; }

        public bool TryAdd(Raster raster)
        {
            var (width, height) = (raster.Width + 2 * Padding, raster.Height + 2 * Padding);
            if (x + width > Side)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + height > Side)
                return false;

            // Let go of the last snapshot first, so that drawing on the page needs no copy of it.
            image?.Dispose();
            image = null;
            var at = SKMatrix.CreateTranslation(x + Padding, y + Padding);
            using (var edges = raster.Image.ToShader(Clamp, Clamp, SKSamplingOptions.Default, at))
            {
                copy.Shader = edges;
                surface.Canvas.DrawRect(SKRect.Create(x, y, width, height), copy);
                copy.Shader = null;
            }
            raster.MoveTo(this, SKRectI.Create(x + Padding, y + Padding, raster.Width, raster.Height));
            held.Add(raster);
            LiveBytes += raster.Bytes;
            (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
            return true;
        }

        public void Release(Raster raster)
        {
            held.Remove(raster);
            LiveBytes -= raster.Bytes;
            if (held.Count == 0)
                (x, y, rowHeight) = (0, 0, 0);
        }

        /// <summary>Gives every picture on the page back a copy of its own.</summary>
        public void Empty()
        {
            using var pixels = surface.PeekPixels();
            foreach (var raster in held)
            {
                using var part = pixels.ExtractSubset(raster.Source);
                raster.Leave(SKImage.FromPixelCopy(part));
            }
            held.Clear();
            (LiveBytes, x, y, rowHeight) = (0, 0, 0, 0);
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
            copy.Dispose();
        }
    }
}
