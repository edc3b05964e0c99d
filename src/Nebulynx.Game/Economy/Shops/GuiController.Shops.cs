/*
 * Opens the cat shop and the upgrade shop, each after a call for an interstitial ad, and the
 * popups that confirm a purchase. The confirmations are returned to the caller, which can then
 * listen for their answers.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public void OpenCatsShopPopup()
    {
        AdsBehaviour.ShowInterstitial();
        // The lightings wait for the shop to be declined.
        OpenUnderMoneyBar(TypePopup.CatsShop).NoEvent.Add(this, GameController.Instance.StartShowLightings);
    }

    public void OpenUpgradePopup()
    {
        AdsBehaviour.ShowInterstitial();
        UnBlurMoney();
        var shop = OpenPopup<UpgradeShopPopup>(TypePopup.Upgrade);
        // Both answers lead to the same Leave, so the button's attention mark is cleared and
        // pending offers come back whichever way the player goes out.
        shop.YesEvent.Add(this, Leave);
        shop.NoEvent.Add(this, Leave);

        void Leave()
        {
            shop.Check();
            window.MainButtonPanel.UpgradeButton.SetAttention(false);
            offers.ReopenPending();
        }
    }

    public BasePopup OpenTimeUpgradeBoughtPopup() => OpenPopup(TypePopup.TimeUpgradeBoughtPopup);

    public BasePopup OpenKittyBankUpgradeBoughtPopup() => OpenPopup(TypePopup.KittyBankUpgradeBoughtPopup);

    public BasePopup OpenKittyLevelUpgradeBoughtPopup() => OpenPopup(TypePopup.KittyLevelUpgradeBoughtPopup);

    public BasePopup OpenKittyLaboratoryLevelUpgradeBoughtPopup() =>
        OpenPopup(TypePopup.KittyLaboratoryLevelUpgradeBoughtPopup);

    public BasePopup OpenDoubleCoinsBoughtPopup() => OpenPopup(TypePopup.DoubleCoinsBoughtPopup);

    public BasePopup OpenMoreCapsulesBoughtPopup() => OpenPopup(TypePopup.MoreCapsulesBoughtPopup);

    public BasePopup OpenClickBankBoughtPopup() => OpenPopup(TypePopup.ClickBankBoughtPopup);
}
