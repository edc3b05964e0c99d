namespace Nebulynx.Game.Economy;

/// <summary>One cat of the shop, with the buttons that buy it.</summary>
public sealed class CatShopElem(int idCat) : ListRow(Height)
{
    public const float Height = 220;

    /// <summary>Where the words of a row begin, and how far they may run before the buttons.</summary>
    public const float WordsLeft = 212;
    public const float WordsWidth = 400;

    public const float PortraitLeft = 18;

    /// <summary>The buttons' column, from the card's right edge to its middle.</summary>
    public const float ButtonsFromRight = 146;

    // Up to four lines from the top: the name, what the cat earns, its stars and how often it was bought, and how
    // soon it comes free. Without the last, the three stand in the middle.
    private const float NameY = 66;
    private const float LineSpacing = 44;
    private const float IconSide = 38;
    private const float IconGap = 8;
    private const float PawSide = 32;
    private const int Stars = CatsAndUniversesDB.CatsPerRegion;
    private const float StarSide = 28;
    private const float StarsWidth =
        Stars * StarSide * (1 + LevelPips.Spacing) - StarSide * LevelPips.Spacing;
    private const float PurchasedGap = 18;

    private readonly CatDBItem cat = ActiveUniverse.Cat(idCat);
    private readonly CatSaleTerms terms = CatSaleTerms.Of(
        idCat,
        ActiveUniverse.OpenedCats,
        ActiveUniverse.Giant.IdCat
    );

    private bool isNew;
    private CatPortrait portrait = null!;
    private Text purchased = null!;
    private Sticker attentionIco = null!;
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
        portrait = card.Add(new CatPortrait(cat)).Docked(Anchor.Left, PortraitLeft, 4);
        // Says "new" in words: a red "!" beside a price that cannot be paid yet would read as a warning.
        // It hangs from its left end, so that a longer word runs across the portrait, not off the row.
        attentionIco = portrait
            .Add(new Sticker("cat_shop_new", Theme.Red, 28, widest: CatPortrait.Side - 8))
            .Docked(Anchor.TopLeft, 0, -4);

        var top = terms.DiscoveriesToVideo == 0 ? NameY - LineSpacing / 2 : NameY;
        AddName(card, cat, top);

        var income = card.AddRow(IconGap).Docked(Anchor.Left, WordsLeft, top - LineSpacing);
        income.AddImage("icons/coin").Sized(IconSide);
        income
            .AddText(Theme.Detail, Localizator.Format("produce", GameHelper.FormatPrice(cat.CoinPerSecond)))
            .Hugging(WordsWidth - IconSide - IconGap);

        AddRank(card, top - 2 * LineSpacing);
        AddButtons(card.AddColumn(-8).At(Anchor.Right, -ButtonsFromRight, 0));
        ShowPrices();
    }

    protected override void UpdateInSight()
    {
        var wallet = PlayerData.PlayerResourcesData;
        coinButton?.IsGreyed = !wallet.IsEnoughtMoneyForRemove(GetCoinsPrice, TypeMoney.Coin);
        diamondButton?.IsGreyed = !wallet.IsEnoughtMoneyForRemove(GetDiamondPrice, TypeMoney.Diamond);
    }

    /// <summary>The cat's name at the top of its words, as a row of the list has it.</summary>
    public static Text AddName(Image card, CatDBItem cat, float y) =>
        card.AddText(Theme.Bold(42))
            .Aligned(TextAlign.Left)
            .Sized(WordsWidth, 0)
            .Docked(Anchor.Left, WordsLeft, y)
            .Translating(cat.ChangedName);

    private int Bought(TypeMoney money) => Progress.GetCountOfBoughtCat(cat.IdUniverse, idCat, money);

    /// <summary>
    /// A star for each step up its planet's six, then how often it was bought; on a line of its own, how soon it will
    /// be the free cat.
    /// </summary>
    private void AddRank(Image card, float y)
    {
        var rank = card.AddRow(PurchasedGap).Docked(Anchor.Left, WordsLeft, y);
        rank.Add(new LevelPips(cat == ActiveUniverse.Giant ? Stars : idCat % Stars + 1, Stars, StarSide));
        purchased = rank.AddText(Theme.Detail).Hugging(WordsWidth - StarsWidth - PurchasedGap);
        if (terms.DiscoveriesToVideo == 0)
            return;
        var line = card.AddRow(IconGap).Docked(Anchor.Left, WordsLeft, y - LineSpacing);
        line.AddText(
                Theme.Bold(Theme.Detail.Size, Theme.Forest),
                Localizator.Format("cat_shop_free_in", terms.DiscoveriesToVideo)
            )
            .Hugging(WordsWidth - PawSide - IconGap);
        line.AddImage("icons/paw").Sized(PawSide).Tinted(Theme.Forest).Shading = Shading.Silhouette;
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
            column
                .AddLabel(cat.ChangedSpeaking("cat_shop_priceless"), Theme.Bold(38, Theme.Violet))
                .Sized(PushButton.Small);
    }

    private void ShowPrices()
    {
        purchased.Content = Localizator.Format("purchased", Bought(TypeMoney.Coin));
        coinButton?.Label.Content = GameHelper.FormatPrice(GetCoinsPrice);
        diamondButton?.Label.Content = $"{GetDiamondPrice}";
        attentionIco.Node.SetActive(isNew);
    }
}
