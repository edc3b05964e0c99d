namespace Nebulynx.Engine;

public sealed partial class Node
{
    /// <summary>The pivot's offset from the anchor, in the parent's units, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that the node is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size of the rectangle; for a stretching anchor, what is added to the stretched size.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Rearrange();
        }
    }

    /// <summary>The node's rectangle in its own units.</summary>
    public Rect Rect
    {
        get
        {
            var span = Anchor.Max - Anchor.Min;
            var size = span == Vector2.Zero || Parent is null ? Size : Size + Parent.Rect.Size * span;
            return new(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    public Rect ScreenRect => Rect.Transformed(ToScreen);

    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position = PositionAtScreen(value);
    }

    public Vector2 WorldPosition
    {
        get => Camera.ScreenToWorld(ScreenPosition);
        set => ScreenPosition = Camera.WorldToScreen(value);
    }

    /// <summary>From this node's units to screen units.</summary>
    public Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = AnchorPoint + Position;
            return matrix;
        }
    }

    /// <summary>The size of one unit of a drawing or a font here: smaller in the world than on the screen.</summary>
    internal float ArtUnit =>
        this == Run.Stage.World ? 1 / Camera.ArtUnitsPerWorldUnit : Parent?.ArtUnit ?? 1;

    private Vector2 AnchorPoint => Parent?.Rect.At(Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot) ?? default;

    /// <summary>A point of the screen in this node's units; null while the node is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : null;

    /// <summary>The <see cref="Position"/> that would put this node on a point of the screen.</summary>
    public Vector2 PositionAtScreen(Vector2 point) => Parent?.FromScreen(point) - AnchorPoint ?? Position;
}
