namespace Nebulynx.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Lines up its node's active children, centred across the line, whenever one comes, goes or changes size.
/// The node is always as large as they are together.
/// </summary>
public sealed class StackLayout(Axis axis, float spacing) : Component
{
    private Vector2 padding;

    /// <summary>Raised after the node's size may have changed.</summary>
    public Signal Arranged { get; } = new();

    public StackLayout Padded(float horizontal, float vertical)
    {
        padding = new(horizontal, vertical);
        Arrange();
        return this;
    }

    internal void Arrange()
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var size = Vector2.Zero;
        size[along] = -spacing;
        foreach (var child in Node.ChildList)
        {
            if (!child.IsActive)
                continue;
            size[along] += child.Size[along] + spacing;
            size[across] = Math.Max(size[across], child.Size[across]);
        }
        Node.Size = Vector2.Max(size, Vector2.Zero) + 2 * padding;

        var direction = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var cursor = -size[along] / 2;
        foreach (var child in Node.ChildList)
        {
            if (!child.IsActive)
                continue;
            child.Position =
                direction * (cursor + child.Size[along] / 2) + child.Size * (child.Pivot - new Vector2(0.5f));
            cursor += child.Size[along] + spacing;
        }
        Arranged.Raise();
    }
}
