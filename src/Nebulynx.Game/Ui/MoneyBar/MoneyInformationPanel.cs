namespace Nebulynx.Game.Ui;

/// <summary>The money bar: the active universe's coins and income, and the diamonds.</summary>
public sealed class MoneyInformationPanel : Component
{
    private Text coins = null!;
    private Text income = null!;
    private Text diamonds = null!;

    public Image IconCoin { get; private set; } = null!;
    public Image IconDiamond { get; private set; } = null!;

    /// <summary>Leads to the diamond store.</summary>
    public KitButton DiamondPlus { get; private set; } = null!;

    /// <summary>Tells how many diamonds the store gives away, while they are on offer.</summary>
    public Badge FreeDiamondsBadge { get; private set; } = null!;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    protected override void OnCreated()
    {
        this.Sized(Screen.Width, MainScreenPlaces.MoneyBarHeight).Docked(Anchor.Top);
        AddCoins();
        AddDiamonds();

        Wallet.AddMoneyEvent.Add(this, ShowBalance);
        Wallet.RemoveMoneyEvent.Add(this, ShowBalance);
        Wallet.CoinsPerSecondChangedEvent.Add(this, ShowIncome);
        PlayerData.PlayerProgressData.UniverseSelected.Add(this, ShowAll);
        Localizator.OnLanguageChanged.Add(this, ShowAll);
        ShowAll();
    }

    private void AddCoins()
    {
        var slot = AddSlot(70, new(420, 108));
        IconCoin = slot.AddImage("icons/coin").Sized(128).At(Anchor.Left, 10);
        coins = slot.AddText(Theme.Outlined(62))
            .Aligned(TextAlign.Left)
            .Sized(316, 76)
            .Docked(Anchor.Left, 88, 17);
        income = slot.AddText(Theme.Body(32, Theme.Lemon))
            .Aligned(TextAlign.Left)
            .Sized(316, 42)
            .Docked(Anchor.Left, 92, -31);
    }

    private void AddDiamonds()
    {
        var slot = AddSlot(590, new(290, 80));
        IconDiamond = slot.AddImage("icons/diamond").Sized(108).At(Anchor.Left, 10, -2);
        diamonds = slot.AddText(Theme.Outlined(54)).Sized(160, 70).At(-1, 0);
        DiamondPlus = slot.AddRoundButton(
                "icons/plus",
                ButtonLook.Confirm,
                () => GuiController.Instance.OpenStoreDiamond(),
                98
            )
            .At(Anchor.Right, -18)
            .Named("Plus");
        FreeDiamondsBadge = DiamondPlus
            .Face.Add(new Badge($"{FreeDiamondCounterController.RewardCount}"))
            .At(34, 34);
        FreeDiamondsBadge.Node.Attach(new FreeDiamondCountLabel());
    }

    private Box AddSlot(float left, Vector2 size) =>
        this.AddBox(Theme.Night, 40).Outlined(Theme.DarkViolet, 5).Sized(size).Docked(Anchor.Left, left);

    private void ShowAll()
    {
        ShowBalance(0, TypeMoney.Coin);
        ShowBalance(0, TypeMoney.Diamond);
        ShowIncome();
    }

    private void ShowBalance(double change, TypeMoney money)
    {
        if (money == TypeMoney.Coin)
            coins.Content = GameHelper.FormatPrice(Wallet.Coins, true);
        else if (money == TypeMoney.Diamond)
            diamonds.Content = GameHelper.FormatPrice(Wallet.Diamonds);
    }

    private void ShowIncome() =>
        income.Content =
            $"{GameHelper.FormatPrice(Wallet.CoinsPerSecond, true)} {Localizator.localized("cps")}";
}
