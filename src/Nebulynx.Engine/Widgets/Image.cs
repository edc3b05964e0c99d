using SkiaSharp;

namespace Nebulynx.Engine;

public enum FillMode
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A picture in its node's rectangle: as large as fits, or stretched over it if the drawing names its
/// borders with <c>data-slices</c>.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Shading Shading { get; set; }
    public FillMode FillMode { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>Where a picture of another shape sits in the rectangle; (0.5, 0) stands it on the bottom.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The most a picture is enlarged to fit, so that a kitten stays smaller than a queen.</summary>
    public float LargestScale { get; set; } = float.MaxValue;

    /// <summary>The scale of a sliced picture's borders.</summary>
    public float BorderScale { get; set; } = 1;

    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (Sprite is null || FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var isSliced = Sprite.Slices.Length > 0;
        var scale = Math.Min(
            LargestScale,
            Math.Min(rect.Width / Sprite.Bounds.Width, rect.Height / Sprite.Bounds.Height)
        );
        if (!isSliced)
        {
            var size = Sprite.Bounds.Size * scale;
            var corner = rect.Min + (rect.Size - size) * Alignment;
            rect = new(corner, corner + size);
        }

        painter.Canvas.Save();
        if (FillAmount < 1)
            ClipToFill(painter.Canvas, rect);
        if (isSliced)
            painter.DrawSliced(Sprite, rect, BorderScale, Node.ArtUnit, Color, Shading);
        else
            painter.DrawSprite(Sprite, rect, scale / Node.ArtUnit, Color, Shading);
        painter.Canvas.Restore();
    }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add((Sprite, Shading, Color, FillMode, FillAmount, Node.Rect));
        look.Add((Alignment, LargestScale, BorderScale, Node.ArtUnit));
        return true;
    }

    private void ClipToFill(SKCanvas canvas, Rect rect)
    {
        if (FillMode != FillMode.Radial)
        {
            var share = FillMode == FillMode.Horizontal ? new Vector2(FillAmount, 1) : new(1, FillAmount);
            canvas.ClipRect(Painter.ToSkia(rect with { Max = rect.At(share) }));
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Center.X, -rect.Center.Y);
        wedge.ArcTo(
            Painter.ToSkia(Rect.Around(rect.Center, new(rect.Size.Length()))),
            -90,
            360 * FillAmount,
            false
        );
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
