namespace Nebulynx.Engine;

/// <summary>A component that is drawn, at its node's layer and order.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tints a picture; fills a text or a shape.</summary>
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(Painter painter);

    /// <summary>
    /// Adds all that decides how this graphic looks in its node's units to the key of a kept picture. False if
    /// that cannot be told without drawing, or changes from frame to frame: then no picture is kept of it.
    /// </summary>
    internal virtual bool AddLook(ref HashCode look) => false;

    /// <summary>All that drawing it may cover, in its node's units.</summary>
    internal virtual Rect Extent => Node.Rect;
}

public enum Shading
{
    /// <summary>The picture's own colours, multiplied by the graphic's.</summary>
    Tinted,

    /// <summary>Only the picture's outline, filled with the graphic's colour.</summary>
    Silhouette,

    /// <summary>The picture drained of colour, then tinted.</summary>
    Grey,
}

/// <summary>Draws a picture at its own size, with the drawing's origin on the node.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }
    public Shading Shading { get; set; }

    /// <summary>The picture's rectangle in the node's units.</summary>
    public Rect Bounds => Sprite?.Bounds.Transformed(Matrix3x2.CreateScale(Node.ArtUnit)) ?? default;

    public Rect WorldBounds => Camera.ScreenToWorld(Bounds.Transformed(Node.ToScreen));

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Bounds, restScale: 1, Color, Shading);
    }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add((Sprite, Shading, Color, Node.ArtUnit));
        return true;
    }

    internal override Rect Extent => Bounds;
}
