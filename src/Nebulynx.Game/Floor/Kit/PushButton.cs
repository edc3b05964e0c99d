namespace Nebulynx.Game.Floor;

/// <summary>The chunky oblong button, with a caption and perhaps an icon before it.</summary>
public class PushButton(ButtonLook look, Vector2 size, Action? onClick)
    : KitButton("kit/button", look, onClick)
{
    public static readonly Vector2 Large = new(480, 156);
    public static readonly Vector2 Medium = new(380, 136);
    public static readonly Vector2 Small = new(264, 100);

    private const float DrawnHeight = 124;
    private const float SideMargin = 26;

    public Text Label { get; private set; } = null!;

    /// <summary>Hidden until it is given a picture.</summary>
    public Image Icon { get; private set; } = null!;

    private float FontSize => MathF.Round(Math.Min(size.Y * 0.42f, 62));

    public PushButton WithIcon(Sprite? icon)
    {
        Icon.Sprite = icon;
        Icon.Node.SetActive(icon is not null);
        Label.Hugging(size.X - 2 * SideMargin - (icon is null ? 0 : Icon.Node.Size.X));
        return this;
    }

    public PushButton WithIcon(string icon) => WithIcon(Art.Get(icon));

    /// <summary>Shows an amount behind its currency's icon, on that currency's colour.</summary>
    public PushButton ShowPrice(string amount, TypeMoney money)
    {
        Look = ButtonLook.Of(money);
        Label.Content = amount;
        return WithIcon(Kit.IconOf(money));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Sized(size);
        Plate.BorderScale = Math.Min(1, size.Y / DrawnHeight);

        // Raised to the middle of the face, which the lip and the shadow push upward.
        var caption = Face.AddRow(FontSize * 0.16f).At(0, 11 * Plate.BorderScale);
        Icon = caption.Add(new Image()).Sized(FontSize * 1.35f);
        Label = caption.AddText(Theme.Outlined(FontSize));
        WithIcon(icon: (Sprite?)null);
    }
}
