using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>
/// One surface that the small kept pictures share, each in a spot of its own, so that a frame shows them all from
/// one texture: a software rasteriser pays for every further texture a frame samples far more than for its
/// pixels. Spots stand on shelves as wide as the sheet. A sheet that runs out of room starts over, and every
/// picture that stood on it is drawn again.
/// </summary>
internal sealed class PictureSheet(SKSurface surface, int side) : IDisposable
{
    // Empty pixels around each spot, so that a picture smoothed as it grows or shrinks takes in none of another's.
    private const int Padding = 2;

    private readonly List<Shelf> shelves = [];
    private SKImage? image;

    /// <summary>Counts the times the sheet started over: a spot of an earlier one holds nothing any more.</summary>
    public int Round { get; private set; }

    /// <summary>What the pictures show from, until one of them is drawn again.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public int Side => side;

    public long Bytes => 4L * side * side;

    /// <summary>A sheet's side: a power of two at least as long as the window's longer side.</summary>
    public static int SideFor(Vector2 window) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(Math.Max(window.X, window.Y)));

    /// <summary>Whether a picture of this size goes on a sheet: at most half its side each way.</summary>
    public static bool Fits(SKSizeI size, int side) => size.Width <= side / 2 && size.Height <= side / 2;

    /// <summary>A free spot of this size, if there is room left.</summary>
    public SKRectI? Find(SKSizeI size)
    {
        var (width, height) = (size.Width + 2 * Padding, size.Height + 2 * Padding);
        // The lowest shelf it fits on wastes the least.
        Shelf? best = null;
        foreach (var shelf in shelves)
            if (
                shelf.Height >= height
                && shelf.Used + width <= side
                && (best is null || shelf.Height < best.Height)
            )
                best = shelf;
        if (best is null)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > side)
                return null;
            shelves.Add(best = new(top, height));
        }
        var spot = SKRectI.Create(best.Used + Padding, best.Top + Padding, size.Width, size.Height);
        best.Used += width;
        return spot;
    }

    public void StartOver()
    {
        shelves.Clear();
        Round++;
    }

    /// <summary>
    /// Empties a spot and gives the canvas to draw on it, in the sheet's pixels. What is drawn there must be cut to
    /// the spot, as the renderer cuts every graphic to the picture's bounds.
    /// </summary>
    public SKCanvas BeginDrawing(SKRectI spot)
    {
        // Let go of the last snapshot first, so that drawing on the sheet needs no copy of it.
        image?.Dispose();
        image = null;
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(SKRectI.Inflate(spot, Padding, Padding));
        canvas.Clear(SKColors.Transparent);
        canvas.RestoreToCount(1);
        return canvas;
    }

    /// <summary>Every spot on it is let go with it.</summary>
    public void Dispose()
    {
        Round++;
        image?.Dispose();
        surface.Dispose();
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Used { get; set; }
    }
}
