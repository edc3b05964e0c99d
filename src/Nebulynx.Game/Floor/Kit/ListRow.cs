namespace Nebulynx.Game.Floor;

/// <summary>
/// A card in a <see cref="ScrollList"/>. Its content is built when it first scrolls into sight, and switched
/// off while it is out of it, so a long list costs no more than a short one.
/// </summary>
public abstract class ListRow(float height) : Component, IUpdate
{
    private ScrollList list = null!;
    private Image? card;

    protected bool IsBuilt => card is not null;

    public void Update()
    {
        var isInSight = list.IsInSight(this);
        if (isInSight && card is null)
            Build(card = this.AddImage("kit/card").Filling());
        card?.Node.SetActive(isInSight);
        if (isInSight)
            UpdateInSight();
    }

    protected abstract void Build(Image card);

    protected abstract void UpdateInSight();

    protected override void OnCreated()
    {
        list = Node.GetInParents<ScrollList>()!;
        this.Sized(list.Node.Size.X, height);
    }
}
