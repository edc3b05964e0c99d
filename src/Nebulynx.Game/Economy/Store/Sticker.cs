namespace Nebulynx.Game.Economy;

/// <summary>A tilted, breathing tag that praises a good.</summary>
public sealed class Sticker(string key, Color color, float fontSize = 30) : Component
{
    protected override void OnCreated()
    {
        Node.Attach(new Box { Color = color, Radius = Box.Round }.Outlined(Theme.Ink, 6));
        Node.Attach(new StackLayout(Axis.Horizontal, 0)).Padded(fontSize * 0.55f, fontSize * 0.1f);
        this.AddLabel(key, Theme.Outlined(fontSize)).Hugging();
        this.Rotated(7).ScaleTo(1.07f, 0.7f).Eased(Ease.InOutSine).Yoyo();
    }
}
