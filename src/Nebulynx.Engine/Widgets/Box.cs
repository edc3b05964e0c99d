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

    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (!painter.IsVisible(rect))
            return;

        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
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

    internal override void Draw(Painter painter)
    {
        if (FillAmount > 0)
            painter.Canvas.DrawArc(
                Painter.ToSkia(Node.Rect),
                -90,
                360 * Math.Min(FillAmount, 1),
                false,
                painter.Stroke(Color, thickness)
            );
    }
}
