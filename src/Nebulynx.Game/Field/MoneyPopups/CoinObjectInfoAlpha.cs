namespace Nebulynx.Game.Field;

/// <summary>A coin with an amount beside it, centred and faded as one.</summary>
public sealed class CoinObjectInfoAlpha : SpriteGroup
{
    public Image Icon { get; private set; } = null!;
    public Text Amount { get; private set; } = null!;

    /// <summary>Without a text, the coin alone is in the middle.</summary>
    public void ShowAmount(string text)
    {
        Amount.Content = text;
        Amount.Node.SetActive(text.Length > 0);
    }

    protected override void OnCreated()
    {
        var row = this.AddRow(0.03f);
        Icon = row.Add(new Image()).Sized(0.4f);
        Amount = row.AddText(Theme.Outlined(38)).Hugging();
    }
}
