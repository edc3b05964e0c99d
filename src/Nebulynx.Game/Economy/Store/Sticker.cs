namespace Nebulynx.Game.Economy;

/// <summary>
/// A tilted, breathing tag that praises a good. It is as long as its words, and no longer than <c>widest</c>: longer
/// words are set smaller.
/// </summary>
public sealed class Sticker(string key, Color color, float fontSize = 30, float widest = 0) : Component
{
    protected override void OnCreated()
    {
        var ends = fontSize * 0.55f;
        Node.Attach(new Box { Color = color, Radius = Box.Round }.Outlined(Theme.Ink, 6));
        Node.Attach(new StackLayout(Axis.Horizontal, 0)).Padded(ends, fontSize * 0.1f);
        this.AddLabel(key, Theme.Outlined(fontSize)).Hugging(widest > 0 ? widest - 2 * ends : 0);
        this.Rotated(7).ScaleTo(1.07f, 0.7f).Eased(Ease.InOutSine).Yoyo();
    }
}
