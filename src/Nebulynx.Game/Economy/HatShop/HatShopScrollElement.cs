/*
 * Wraps one image so that HatShopScrollRect can scale it and, by changing its place among its
 * siblings, move it along the row.
 */
namespace Nebulynx.Game.Economy;

/// <summary>One picture of the hat carousel.</summary>
public sealed class HatShopScrollElement(Sprite sprite, float size) : Component
{
    private Image image = null!;

    public Sprite Sprite
    {
        get => image.Sprite!;
        set => image.Sprite = value;
    }

    public float Scale
    {
        get => Node.Scale.X;
        set => this.Scaled(value);
    }

    public void SetAsFirstInOrder() => Node.SetAsFirstSibling();

    public void SetAsLastInOrder() => Node.SetAsLastSibling();

    /// <summary>
    /// The image is made here, so Sprite cannot be used earlier.
    /// </summary>
    protected override void OnCreated() => image = this.Sized(size).AddImage(sprite).Filling();
}
