/*
 * Shows the wallet's figures and redraws them from events instead of polling. OnCreated builds the
 * labels first, then subscribes, then calls ShowAll once, because the handlers write to fields
 * that AddCoins and AddDiamonds fill. A coin change redraws one label, while a new universe or
 * language redraws everything. ResourceAnimator flies rewards to the two icons, and
 * GuiUnblurController hides DiamondPlus while the bar is lifted.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The money bar: the active universe's coins and income, and the diamonds.</summary>
public sealed class MoneyInformationPanel : Component
{
    private Text coins = null!;
    private Text income = null!;
    private DiamondBalance diamonds = null!;

    public Image IconCoin { get; private set; } = null!;
    public Image IconDiamond => diamonds.Icon;

    /// <summary>Leads to the diamond store.</summary>
    public KitButton DiamondPlus => diamonds.Plus;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    protected override void OnCreated()
    {
        this.Sized(Screen.Width, MainScreenPlaces.MoneyBarHeight).Docked(Anchor.Top);
        AddCoins();
        AddDiamonds();

        Wallet.AddMoneyEvent.Add(this, OnMoneyChanged);
        Wallet.RemoveMoneyEvent.Add(this, OnMoneyChanged);
        Wallet.CoinsPerSecondChangedEvent.Add(this, ShowIncome);
        PlayerData.PlayerProgressData.UniverseSelected.Add(this, ShowAll);
        Localizator.OnLanguageChanged.Add(this, ShowAll);
        ShowAll();
    }

    private void AddCoins()
    {
        var slot = this.AddSlot().Sized(420, 108).Docked(Anchor.Left, 70);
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
        // The lambda looks up GuiController.Instance when the button is tapped, not while the bar
        // is being built.
        diamonds = this.Add(new DiamondBalance(() => GuiController.Instance.OpenStoreDiamond()))
            .Docked(Anchor.Left, 590);
        DiamondPlus.Named("Plus");
        DiamondPlus
            .Face.Add(new Badge(FreeDiamondCounterController.RefreshRewardCount(), Theme.Violet))
            .At(34, 34);
    }

    private void ShowAll()
    {
        ShowCoins();
        ShowIncome();
        diamonds.Refresh();
    }

    private void OnMoneyChanged(double change, TypeMoney money)
    {
        // The amount of the change is not used: ShowCoins reads the whole balance again, so the
        // label cannot drift from the wallet. Diamond changes are passed over here.
        if (money == TypeMoney.Coin)
            ShowCoins();
    }

    private void ShowCoins() => coins.Content = GameHelper.FormatPrice(Wallet.Coins, true);

    /// <summary>
    /// The unit is translated text, which is why a change of language must redraw this label too.
    /// </summary>
    private void ShowIncome() =>
        income.Content =
            $"{GameHelper.FormatPrice(Wallet.CoinsPerSecond, true)} {Localizator.localized("cps")}";
}
