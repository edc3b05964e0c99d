namespace Nebulynx.Game.Economy;

/// <summary>One cat of the shop, with the buttons that buy it.</summary>
public sealed class CatShopElem(int idCat) : ListRow(Height)
{
    public const float Height = 220;

    private const float WordsLeft = 212;
    private const float WordsWidth = 400;

    private readonly CatDBItem cat = ActiveUniverse.Cat(idCat);
    private readonly CatSaleTerms terms = CatSaleTerms.Of(
        idCat,
        ActiveUniverse.OpenedCats,
        ActiveUniverse.Giant.IdCat
    );

    private bool isNew;
    private CatPortrait portrait = null!;
    private Text purchased = null!;
    private Badge attentionIco = null!;
    private PushButton? coinButton;
    private PushButton? diamondButton;

    /// <summary>Carries the currency of the tapped button; a video is <see cref="TypeMoney.Free"/>.</summary>
    public Signal<CatShopElem, TypeMoney> TryBuyEvent { get; } = new();

    public int GetIdCat => idCat;
    public Sprite GetSpriteOfCat => cat.ChangedCatSprite;
    public Vector2 GetPositionOfCatImage => portrait.Node.ScreenRect.Center;
    public long GetCoinsPrice { get; private set; }
    public int GetDiamondPrice { get; private set; }

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public void BuyForCoins() => TryBuyEvent.Raise(this, TypeMoney.Coin);

    public void BuyForDiamonds() => TryBuyEvent.Raise(this, TypeMoney.Diamond);

    public void BuyForAds() => TryBuyEvent.Raise(this, TypeMoney.Free);

    /// <summary>Prices the cat afresh. From now on it counts as seen, so it is marked as new only once.</summary>
    public void Refresh()
    {
        GetCoinsPrice = CatPrices.GetCoinsPriceForCat(idCat, Bought(TypeMoney.Coin));
        GetDiamondPrice = CatPrices.GetDiamondsPriceForCat(cat.PriceDiamond, Bought(TypeMoney.Diamond));
        isNew = terms.IsRecent && !Progress.IsCatWasSeenAtStore(cat.IdUniverse, idCat);
        Progress.CatWasSeen(cat.IdUniverse, idCat);
        if (IsBuilt)
            ShowPrices();
    }

    protected override void Build(Image card)
    {
        portrait = card.Add(new CatPortrait(cat)).Docked(Anchor.Left, 18, 4);
        attentionIco = portrait.Add(new Badge()).At(Anchor.TopLeft, 14, -14);

        AddLine(card, Theme.Bold(42), y: 64).Translating(cat.ChangedName);
        card.AddImage("icons/coin").Sized(38).Docked(Anchor.Left, WordsLeft, 17);
        AddLine(card, Theme.Body(34), y: 17, indent: 46).Content = Localizator.Format(
            "produce",
            GameHelper.FormatPrice(cat.CoinPerSecond)
        );
        purchased = AddLine(card, Theme.Body(28, Theme.DarkGrey), y: -23);
        AddRank(card.AddRow(2).Docked(Anchor.Left, WordsLeft, -62));
        AddButtons(card.AddColumn(-8).At(Anchor.Right, -146, 0));
        ShowPrices();
    }

    protected override void UpdateInSight()
    {
        var wallet = PlayerData.PlayerResourcesData;
        coinButton?.IsGreyed = !wallet.IsEnoughtMoneyForRemove(GetCoinsPrice, TypeMoney.Coin);
        diamondButton?.IsGreyed = !wallet.IsEnoughtMoneyForRemove(GetDiamondPrice, TypeMoney.Diamond);
    }

    private static Text AddLine(Image card, TextStyle style, float y, float indent = 0) =>
        card.AddText(style)
            .Aligned(TextAlign.Left)
            .Sized(WordsWidth - indent, 0)
            .Docked(Anchor.Left, WordsLeft + indent, y);

    private int Bought(TypeMoney money) => Progress.GetCountOfBoughtCat(cat.IdUniverse, idCat, money);

    /// <summary>A star for each step up its planet's six, and how soon it will be the free cat.</summary>
    private void AddRank(StackLayout line)
    {
        const int Stars = CatsAndUniversesDB.CatsPerRegion;
        line.Add(new LevelPips(cat == ActiveUniverse.Giant ? Stars : idCat % Stars + 1, Stars, size: 28));
        if (terms.DiscoveriesToVideo == 0)
            return;
        line.AddNode("Gap").Sized(10);
        line.AddText(
                Theme.Bold(24, Theme.DarkGreen),
                Localizator.Format("cat_shop_free_in", terms.DiscoveriesToVideo)
            )
            .Hugging();
        line.AddImage("icons/paw").Sized(28).Tinted(Theme.DarkGreen).Shading = Shading.Silhouette;
    }

    private void AddButtons(StackLayout column)
    {
        if (terms.ForCoins)
            coinButton = column.AddPriceButton("", TypeMoney.Coin, BuyForCoins);
        if (terms.ForVideo)
            column.Add(new FreeCatButton(BuyForAds));
        if (terms.ForDiamonds)
            diamondButton = column.AddPriceButton("", TypeMoney.Diamond, BuyForDiamonds);
        if (column.Node.Children.Count == 0)
            column.AddLabel("cat_shop_priceless", Theme.Bold(38, Theme.Violet)).Sized(PushButton.Small);
    }

    private void ShowPrices()
    {
        purchased.Content = Localizator.Format("purchased", Bought(TypeMoney.Coin));
        coinButton?.Label.Content = GameHelper.FormatPrice(GetCoinsPrice);
        diamondButton?.Label.Content = $"{GetDiamondPrice}";
        attentionIco.Node.SetActive(isNew);
    }
}
