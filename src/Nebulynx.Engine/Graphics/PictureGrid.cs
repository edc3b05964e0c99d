using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>The pixels of a picture, and how they stand in the node's units.</summary>
/// <param name="Bounds">All that the node's graphics may cover, in its units, out to whole pixels from its origin.</param>
/// <param name="ToPixels">From the node's units to the picture's pixels.</param>
/// <param name="Area">
/// The picture's whole pixels, in the node's units: a little more than <paramref name="Bounds"/>, which stands
/// between pixels as the node does. What is drawn is cut to this, not to the bounds, whose edge would cut a
/// column of pixels that something at the edge covers in part.
/// </param>
internal readonly record struct PictureGrid(
    Rect Bounds,
    float Density,
    SKSizeI Size,
    Matrix3x2 ToPixels = default,
    Matrix3x2 FromPixels = default,
    Rect Area = default
)
{
    public static PictureGrid Around(Rect covered, float density)
    {
        // Out to whole pixels from the node's origin, so that what lies on the pixel grid there stays on it.
        var bounds = new Rect(
            Floor(covered.Min * density) / density,
            Ceiling(covered.Max * density) / density
        );
        // One pixel more each way for where the node stands between pixels.
        var width = (int)MathF.Ceiling(bounds.Width * density) + 1;
        var height = (int)MathF.Ceiling(bounds.Height * density) + 1;
        return new(bounds, density, new(width, height));
    }

    /// <summary>The same pixels, with the node's origin where it falls between pixels on the window.</summary>
    public PictureGrid Placed(Matrix3x2 toWindow)
    {
        var corner = Vector2.Transform(new(Bounds.Min.X, Bounds.Max.Y), toWindow);
        var toPixels =
            Matrix3x2.CreateTranslation(-Bounds.Min.X, -Bounds.Max.Y)
            * Matrix3x2.CreateScale(Density, -Density)
            * Matrix3x2.CreateTranslation(corner - Floor(corner));
        Matrix3x2.Invert(toPixels, out var fromPixels);
        var area = new Rect(Vector2.Zero, new(Size.Width, Size.Height)).Transformed(fromPixels);
        return this with { ToPixels = toPixels, FromPixels = fromPixels, Area = area };
    }

    private static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

    private static Vector2 Ceiling(Vector2 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y));
}
