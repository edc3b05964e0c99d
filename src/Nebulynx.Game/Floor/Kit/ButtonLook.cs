namespace Nebulynx.Game.Floor;

/// <summary>The colours of a button: its face, and the darker lip under it.</summary>
public sealed class ButtonLook(Color face, Color lip)
{
    public static readonly ButtonLook Confirm = new(Theme.Green, Theme.DarkGreen);
    public static readonly ButtonLook Coins = new(Theme.Gold, Color.Rgb(0xE68A1E));
    public static readonly ButtonLook Diamonds = new(Theme.Blue, Color.Rgb(0x2277DB));
    public static readonly ButtonLook Alert = new(Theme.Red, Color.Rgb(0xC42E57));
    public static readonly ButtonLook Menu = new(Theme.Violet, Theme.DarkViolet);
    public static readonly ButtonLook Boost = new(Theme.Pink, Color.Rgb(0xD2468F));
    public static readonly ButtonLook Disabled = new(Theme.Grey, Theme.DarkGrey);

    private readonly Dictionary<string, string> colors = new() { ["face"] = face.Hex, ["lip"] = lip.Hex };

    public static ButtonLook Of(TypeMoney money) =>
        money switch
        {
            TypeMoney.Coin => Coins,
            TypeMoney.Diamond => Diamonds,
            _ => Confirm,
        };

    /// <summary>One of the kit's button drawings in these colours.</summary>
    public Sprite Paint(string drawing) => Art.Get(drawing, colors);
}
