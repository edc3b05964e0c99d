/*
 * Lists the upgrades open in the active universe and reacts to their purchase. Init opens what has
 * been earned and builds a row for each open upgrade, and AddRow ties the row's two events to this
 * popup. A refused purchase goes to LeaveForMore with the currency that fell short; a successful
 * one closes the shop, opens a congratulation and is announced through the static signals.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Sells the upgrades that the player's discoveries have unlocked, a level at a time.</summary>
public sealed class UpgradeShopPopup : ShopPopup
{
    private readonly List<UpgradeShopElement> improvements = [];

    /// <summary>
    /// Static, so listeners can subscribe without holding a shop popup.
    /// </summary>
    public static Signal UpgradeBought { get; } = new(perRun: true);

    /// <summary>Raised only for the upgrades of boosters.</summary>
    public static Signal<TypeImprovement> UpgradeWithTypeBought { get; } = new(perRun: true);

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;
    private static List<TypeImprovement> News => GameController.Instance.GetListImprovementsToShow();

    /// <summary>The player has looked the shop over: nothing in it is new any more.</summary>
    public void Check() => improvements.ForEach(Acknowledge);

    protected override void Init()
    {
        TutorialController.Instance.IsUpgradeAttentionUsing = false;
        // Has to come before the shelves, which are laid out for the number of upgrades it
        // returns.
        var stock = CheckUnlockState();

        var window = AddShelves("upgrade_shop_title", stock.Count, UpgradeShopElement.Height);
        stock.ForEach(AddRow);
        // The closing paragraph appears only while some upgrade is still locked: with 4 of 7 open
        // it is added, with 7 of 7 it is not.
        if (stock.Count < UpgradeGoods.OnSale.Count)
            window.AddParagraph("upgrade_shop_more");
    }

    protected override void Reopen() => GuiController.Instance.OpenUpgradePopup();

    /// <summary>Opens what the player has earned, and returns all that is open. From now on it counts as shown.</summary>
    private static List<UpgradeGoods> CheckUnlockState()
    {
        // Runs before the filter below, or an upgrade earned just now would be missing from this
        // opening of the shop.
        UpgradeUnlocks.OpenEarned();
        var stock = UpgradeGoods
            .OnSale.Where(goods => Progress.IsUpgradeShopElemOpened(ActiveUniverse.Id, goods.Kind))
            .ToList();
        stock.ForEach(goods => Progress.AddShownUpgradeShopElemOpened(ActiveUniverse.Id, goods.Kind));
        return stock;
    }

    private static void Acknowledge(UpgradeShopElement row)
    {
        row.SetAttentionState(false);
        News.Remove(row.GetUpgradeType());
    }

    /// <summary>
    /// Another kind put on sale needs its own arm here: the default throws, and by then the
    /// purchase has been paid for and recorded.
    /// </summary>
    private static BasePopup OpenCongratulation(GuiController gui, TypeImprovement kind) =>
        kind switch
        {
            TypeImprovement.CreatingCapsuleTime => gui.OpenTimeUpgradeBoughtPopup(),
            TypeImprovement.AutoCollectCoins => gui.OpenKittyBankUpgradeBoughtPopup(),
            TypeImprovement.StartCatLevel => gui.OpenKittyLevelUpgradeBoughtPopup(),
            TypeImprovement.ChanceToGetHigherCatLevel => gui.OpenKittyLaboratoryLevelUpgradeBoughtPopup(),
            TypeImprovement.DoubleCoins => gui.OpenDoubleCoinsBoughtPopup(),
            TypeImprovement.MoreCapsules => gui.OpenMoreCapsulesBoughtPopup(),
            TypeImprovement.ClickBank => gui.OpenClickBankBoughtPopup(),
            _ => throw new ArgumentException($"{kind} is not on sale."),
        };

    private void AddRow(UpgradeGoods goods)
    {
        // True for the row whose kind matches the one GuiController holds, which makes that card
        // flash when it is built.
        var isSought = GuiController.Instance.BoosterImprovementType == goods.Kind;
        var row = Shelves.Content.Add(new UpgradeShopElement(goods) { IsSought = isSought }, $"{goods.Kind}");
        row.SetAttentionState(News.Contains(goods.Kind));
        row.BuyFailedEvent.Add(this, level => LeaveForMore(level.TypeMoney));
        row.BuySuccessEvent.Add(this, () => UpgradeWasBought(row, goods));
        improvements.Add(row);
    }

    private void UpgradeWasBought(UpgradeShopElement row, UpgradeGoods goods)
    {
        SoundController.Play2D("upgrade");
        UpgradeBought.Raise();
        // The shop closes before the congratulation opens, and the congratulation is already open
        // when ReturnAfter receives it.
        Close();
        ReturnAfter(OpenCongratulation(GuiController.Instance, goods.Kind));
        // Buying an upgrade counts as having noticed it, so its badge and its entry in the news go
        // as well.
        Acknowledge(row);
        if (goods.IsForBooster)
            UpgradeWithTypeBought.Raise(goods.Kind);
    }
}
