namespace Nebulynx.Engine;

/// <summary>Catches touches in its node's rectangle. Only hit areas do: a mere picture lets them through.</summary>
public class HitArea : Component
{
    /// <summary>The rectangle around the area, in the node's units.</summary>
    public virtual Rect Bounds => Node.Rect;

    public Rect ScreenBounds => Bounds.Transformed(Node.ToScreen);

    public Rect WorldBounds => Camera.ScreenToWorld(ScreenBounds);

    internal virtual bool Contains(Vector2 point) => Bounds.Contains(point);
}

public sealed class BoxCollider(Vector2 size, Vector2 offset = default) : HitArea
{
    public override Rect Bounds => Rect.Around(offset, size);
}

public sealed class CircleCollider(float radius) : HitArea
{
    public float Radius { get; set; } = radius;
    public Vector2 Offset { get; set; }

    public override Rect Bounds => Rect.Around(Offset, new(2 * Radius));

    internal override bool Contains(Vector2 point) => Vector2.Distance(point, Offset) <= Radius;
}
