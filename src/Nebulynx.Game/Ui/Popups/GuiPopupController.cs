/*
 * Turns a TypePopup into a live popup and later clears it away. OpenPopup constructs one through
 * GetPopupTemplate, subscribes to its ClosedEvent and adds it under this node, which fills the
 * popup layer. When the event is raised, ClosedPopupHandler disposes of the popup and destroys its
 * node. No instance is kept for reuse, so subscriptions and contents set on one popup do not carry
 * over to the next.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Makes a fresh popup of a kind as its own child, and destroys it when it has closed.</summary>
public sealed class GuiPopupController : Component
{
    /// <summary>The new, still hidden popup; null for a kind that has none.</summary>
    public BasePopup? OpenPopup(TypePopup kind)
    {
        // A kind without a popup leaves here before anything is subscribed or added, so the caller
        // has to allow for null.
        if (GetPopupTemplate(kind) is not { } popup)
            return null;
        // Subscribed before the popup joins the tree, so the clean-up is in place before it can be
        // closed.
        popup.ClosedEvent.Add(this, ClosedPopupHandler);
        return this.Add(popup, kind.ToString());
    }

    protected override void OnCreated() => this.Filling().OnLayer(Layers.Popups);

    /// <summary>
    /// Constructs a new popup on each call, and only the one asked for, since a switch expression
    /// evaluates just the matching arm. That matters because some constructors read the player's
    /// data: NoCoinsPopup fixes its reward at this moment. Some kinds share a class and differ by
    /// argument, as NoCoins and NoCoinsForCats do by their text key. A new TypePopup needs an arm
    /// here, or it falls through to null.
    /// </summary>
    private static BasePopup? GetPopupTemplate(TypePopup kind) =>
        kind switch
        {
            TypePopup.LockRegion => new LockedRegionPopup(),
            TypePopup.NoCoins => new NoCoinsPopup("no_coins_text"),
            TypePopup.NoCoinsForCats => new NoCoinsPopup("no_coins_for_cats_text"),
            TypePopup.NoDiamonds => new NoticePopup(NoticeContent.NoDiamonds),
            TypePopup.NewCat => new NewCatPopup(),
            TypePopup.FailRestartGame => new FailRestartGamePopup(),
            TypePopup.SuccessRestartGame => new SuccessRestartGamePopup(),
            TypePopup.Settings => new SettingsPopup(),
            TypePopup.RateUs => new NoticePopup(NoticeContent.RateUs),
            TypePopup.DoubleCoins => new NoticePopup(NoticeContent.DoubleCoins),
            TypePopup.NoRoom => new NoRoomPopup(),
            TypePopup.NoGoodsInformation => new NoGoodsInformationPopup(),
            TypePopup.NewPlanetPopup => new NewPlanetOpenedPopup(),

            TypePopup.ChoosePlanet => new ChoosePlanetAdvancePopup(),
            TypePopup.SelectUniversePopup => new SelectGalaxyPopup(),

            TypePopup.CatsShop => new CatShopPopup(),
            TypePopup.Upgrade => new UpgradeShopPopup(),
            TypePopup.TimeUpgradeBoughtPopup => new TimeUpgradeBoughtPopup(),
            TypePopup.KittyBankUpgradeBoughtPopup => new KittyBankUpgradeBoughtPopup(),
            TypePopup.KittyLevelUpgradeBoughtPopup => new KittyLevelUpgradeBoughtPopup(),
            TypePopup.KittyLaboratoryLevelUpgradeBoughtPopup => new KittyLaboratoryLevelUpgradeBoughtPopup(),
            TypePopup.DoubleCoinsBoughtPopup => new DoubleCoinsBoughtPopup(),
            TypePopup.MoreCapsulesBoughtPopup => new MoreCapsulesBoughtPopup(),
            TypePopup.ClickBankBoughtPopup => new ClickBankBoughtPopup(),

            TypePopup.StartCollect => new StartCollectPopup(),
            TypePopup.DoubleCoinsForAds => new DoubleCoinsForAdsPopup(),
            TypePopup.SBDoubleCoinsForAds => new SBDoubleCoinsForAdsPopup(isQuadruple: false),
            TypePopup.SBX4CoinsForAds => new SBDoubleCoinsForAdsPopup(isQuadruple: true),
            TypePopup.SBMoreCapsules => new SBMoreCapsulesForAdsPopup(),
            TypePopup.ClickBankPopup => new ClickBankPopup(),
            TypePopup.DiamondBowl => new DiamondBowlPopup(),

            TypePopup.StoreDiamonds => new StoreDiamondPopup(),
            TypePopup.TakeDiamondGoods => new TakeDiamondGoodsPopup("goods_title"),
            TypePopup.FreeDiamond => new TakeDiamondGoodsPopup("goods_free_title"),
            TypePopup.OfferPurchase => new OfferPurchasePopup(),
            TypePopup.SafePopup => new SafePopup(),

            TypePopup.BonusCatPopup => new BonusCatPopup(),

            TypePopup.TaskPopup => new TaskPopup(),
            TypePopup.FastTaskPopup => new FastTaskPopup(),

            TypePopup.DailyRewardPopup => new DailyRewardPopup(),
            TypePopup.BonusEvolvePopup => new BonusEvolvePopup(),

            _ => null,
        };

    /// <summary>
    /// Ends the popup's life, so code that kept the reference from OpenPopup must not go on using
    /// it after ClosedEvent. Dispose runs first, while the node still exists.
    /// </summary>
    private static void ClosedPopupHandler(BasePopup popup)
    {
        popup.Dispose();
        popup.Node.Destroy();
    }
}
