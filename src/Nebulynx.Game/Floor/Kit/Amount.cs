namespace Nebulynx.Game.Floor;

/// <summary>An icon and a number on a sand-coloured pill: a reward, a balance, a time left.</summary>
public sealed class Amount(Sprite? icon, float height = 104) : Component
{
    public Image Icon { get; private set; } = null!;
    public Text Label { get; private set; } = null!;

    protected override void OnCreated()
    {
        Node.Attach(new Box { Color = Theme.Sand, Radius = Box.Round });
        Node.Attach(new StackLayout(Axis.Horizontal, height * 0.14f)).Padded(height * 0.36f, height * 0.1f);
        Icon = this.AddImage(icon).Sized(height * 0.8f);
        Label = this.AddText(Theme.Bold(MathF.Round(height * 0.62f))).Hugging(560);
    }
}
