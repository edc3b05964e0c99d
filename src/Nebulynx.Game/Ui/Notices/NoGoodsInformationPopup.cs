namespace Nebulynx.Game.Ui;

/// <summary>Says why a purchase did not go through.</summary>
public sealed class NoGoodsInformationPopup : ScaleGrowUpAnimationPopup
{
    private Text message = null!;

    /// <param name="text">A translation key.</param>
    public void SetText(string text) => message.Content = Localizator.Translate(text);

    protected override void Init()
    {
        var window = AddWindow("no_goods_title");
        window.AddShowcase(Art.Get("flyers/cloud"), Theme.Blue, height: 340);
        message = window.AddParagraph();
        window.Footer.AddButton("ok", PressYes);
    }
}
