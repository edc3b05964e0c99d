namespace Nebulynx.Game.Economy;

/// <summary>A cat and its price on a grey plate, over which a golden one springs up while the cat can be bought.</summary>
public sealed class BestBuyView(Action onClick) : KitButton("kit/button", ButtonLook.Disabled, onClick)
{
    public static readonly Vector2 Size = new(380, 166);

    private const float QuickSeconds = 0.15f;
    private const float SlowSeconds = 0.35f;

    /// <summary>The words stand between the cat and a margin inside the plate's right edge, where a long amount shrinks.</summary>
    private const float WordsCentre = 72;
    private const float WordsWidth = 188;
    private const float CoinSize = 44;
    private const float PriceGap = 4;

    /// <summary>The button stands at the screen's edge, and a spring from any smaller would overshoot it.</summary>
    private const float SpringsFrom = 0.8f;

    private Image gold = null!;
    private Image glow = null!;
    private Image icon = null!;
    private Text priceLabel = null!;
    private Image coin = null!;

    /// <param name="price">Null for the giant, which is made by merging alone.</param>
    public void ShowCat(CatDBItem cat, long? price)
    {
        icon.Sprite = cat.ChangedCatSprite;
        coin.Node.SetActive(price is not null);
        priceLabel.Content = price is { } coins
            ? GameHelper.FormatPrice(coins)
            : Localizator.localized(cat.ChangedSpeaking("cat_shop_priceless"));
    }

    public void IconSetActive(bool active)
    {
        gold.KillTweens();
        if (active)
            gold.Scaled(SpringsFrom).ScaleTo(1, SlowSeconds).Eased(Ease.OutElastic);
        else
            gold.ScaleTo(0, QuickSeconds).Eased(Ease.InBounce);

        icon.KillTweens();
        icon.Shading = active ? Shading.Tinted : Shading.Grey;
        icon.Scaled(1).ScaleTo(1.3f, QuickSeconds).Eased(Ease.InBounce).Yoyo(2);
        GlowSetActive(active);
    }

    public void GlowSetActive(bool active)
    {
        glow.KillTweens();
        if (active)
            glow.Scaled(0).ScaleTo(1, QuickSeconds).Eased(Ease.OutBounce);
        else
            glow.ScaleTo(0, SlowSeconds).Eased(Ease.OutCubic);
    }

    public void Punch()
    {
        this.KillTweens();
        this.Scaled(1).PunchScale(new(0, 0.1f), 0.25f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Sized(Size);
        gold = Face.AddImage(ButtonLook.Coins.Paint("kit/button")).Filling().Scaled(0);
        glow = Face.AddImage("effects/glow").Sized(240).At(-102, 28).Tinted(Theme.Cream).Scaled(0);
        icon = Face.Add(new Image { Alignment = new(0.5f, 0), LargestScale = 0.85f }, "Cat")
            .Sized(156, 168)
            .Docked(Anchor.Bottom, -102, 30);

        Face.AddLabel("best_buy", Theme.Bold(34)).Sized(WordsWidth, 44).At(WordsCentre, 40);
        var price = Face.AddRow(PriceGap).At(WordsCentre, -14);
        coin = price.AddImage("icons/coin").Sized(CoinSize);
        priceLabel = price.AddText(Theme.Outlined(46)).Hugging(WordsWidth - CoinSize - PriceGap);
    }
}
