namespace Nebulynx.Engine;

/// <summary>Fills its node's rectangle, with round corners and an outline if wanted.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set; }
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    public Box Outlined(Color color, float width)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add((Color, Radius, OutlineColor, OutlineWidth, Node.Rect));
        return true;
    }

    internal override Rect Extent => Node.Rect.Grown(OutlineWidth / 2);

    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (!painter.IsVisible(rect))
            return;

        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (OutlineWidth > 0 && Color.A >= 1 && OutlineColor.A >= 1 && !painter.IsUpright)
        {
            // A tilted outline would be rendered into a mask of its own every frame. Under an opaque fill it is
            // the same as a box a half outline larger, shaded straight away.
            var half = OutlineWidth / 2;
            painter.FillBox(rect.Grown(half), radius + half, OutlineColor);
            painter.FillBox(rect.Grown(-half), Math.Max(0, radius - half), Color);
            return;
        }
        if (Color.A > 0)
            painter.FillBox(rect, radius, Color);
        if (OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(
                Painter.ToSkia(rect),
                radius,
                radius,
                painter.Stroke(OutlineColor, OutlineWidth)
            );
    }
}

/// <summary>A round-ended stroke along the circle in its node's rectangle, clockwise from the top.</summary>
public sealed class Ring(float thickness) : Graphic
{
    public float FillAmount { get; set; } = 1;

    internal override bool AddLook(ref HashCode look)
    {
        look.Add((Color, thickness, FillAmount, Node.Rect));
        return true;
    }

    internal override Rect Extent => Node.Rect.Grown(thickness / 2);

    internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0)
            return;
        var stroke = painter.Stroke(Color, thickness);
        // A whole circle has no ends, and as an oval it is shaded straight away. As an arc it would be turned into
        // a shape of curves and rendered into a mask of its own every frame, which stalls the whole frame.
        if (FillAmount >= 1)
            painter.Canvas.DrawOval(Painter.ToSkia(Node.Rect), stroke);
        else
            painter.Canvas.DrawArc(Painter.ToSkia(Node.Rect), -90, 360 * FillAmount, false, stroke);
    }
}
