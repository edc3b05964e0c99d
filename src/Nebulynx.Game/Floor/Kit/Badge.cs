namespace Nebulynx.Game.Floor;

/// <summary>The red dot that asks for attention, with a mark or a count. It pops when it appears.</summary>
/// <param name="color">For a count that only informs.</param>
public sealed class Badge(string mark = "!", Color? color = null) : Component
{
    private Box dot = null!;

    public Text Label { get; private set; } = null!;

    protected override void OnCreated()
    {
        dot = this.Sized(46).AddBox(color ?? Theme.Red, Box.Round).Outlined(Theme.Ink, 6).Filling();
        Label = dot.AddText(Theme.Bold(32, Color.White) with { SmallestSize = 18 }, mark).Sized(38);
    }

    protected override void OnEnabled()
    {
        dot.KillTweens();
        dot.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
