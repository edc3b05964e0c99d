namespace Nebulynx.Game.Floor;

/// <summary>Fades and orders all the pictures on and below its node at once.</summary>
public class SpriteGroup : Component
{
    public float Alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = Math.Clamp(value, 0, 1);
    }

    // Deepest first, so that a picture never inherits an order that has been raised already.
    private IEnumerable<Node> Pictures =>
        Node.SelfAndDescendants().Where(node => node.Get<Graphic>() is not null).Reverse();

    public void SetOrder(int order, bool isAddOrder)
    {
        foreach (var picture in Pictures)
            picture.Order = isAddOrder ? OrderOf(picture) + order : order;
    }

    public void SetOrderLayerId(int layer)
    {
        foreach (var picture in Pictures)
            picture.Layer = layer;
    }

    private static int OrderOf(Node? node) => node is null ? 0 : node.Order ?? OrderOf(node.Parent);
}
