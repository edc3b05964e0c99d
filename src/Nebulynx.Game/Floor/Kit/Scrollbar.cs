namespace Nebulynx.Game.Floor;

/// <summary>Shows which part of a list is in view; unseen while all of it is.</summary>
public sealed class Scrollbar(ScrollList list) : Component, IUpdate
{
    public const float Width = 14;

    private Box thumb = null!;

    public void Update()
    {
        var (track, hidden) = (Node.Size.Y, list.LargestOffset);
        Node.Alpha = hidden > 0 ? 1 : 0;
        if (hidden <= 0)
            return;
        var length = track * track / (track + hidden);
        thumb.Sized(Width, length).At(0, -(track - length) * Math.Clamp(list.Offset / hidden, 0, 1));
    }

    protected override void OnCreated()
    {
        this.AddBox(Theme.Sand, Box.Round).Filling();
        thumb = this.AddBox(Theme.Violet, Box.Round).Docked(Anchor.Top);
    }
}
