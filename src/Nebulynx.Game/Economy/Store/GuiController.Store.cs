/*
 * Opens the popups of the store and decides what follows when they are left. The popups that
 * present diamonds share OpenGoods, which fills the popup after it is opened and ties both answers
 * to one local function.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public void OpenStoreDiamond() => OpenUnderMoneyBar(TypePopup.StoreDiamonds);

    /// <summary>Shows a gain that is already in the wallet, and leads back to the store or to the choice it was bought for.</summary>
    public void OpenTakeDiamondGoods(int count, TypeMoney typeMoney) =>
        OpenGoods(TypePopup.TakeDiamondGoods, count, typeMoney, backToStore: !IsSelectScreen);

    public BasePopup OpenFreeDiamondPopup() =>
        OpenGoods(
            TypePopup.FreeDiamond,
            FreeDiamondCounterController.RewardCount,
            TypeMoney.Diamond,
            backToStore: true
        );

    public void OpenOfferPurchase() => OpenPopup(TypePopup.OfferPurchase).OpenedEvent.Add(this, UnBlurMoney);

    public SafePopup OpenSafePopup() => OpenPopup<SafePopup>(TypePopup.SafePopup);

    private TakeDiamondGoodsPopup OpenGoods(TypePopup kind, int count, TypeMoney typeMoney, bool backToStore)
    {
        var popup = OpenPopup<TakeDiamondGoodsPopup>(kind);
        popup.SetGoods(count, typeMoney);
        popup.YesEvent.Add(this, MoveOn);
        popup.NoEvent.Add(this, MoveOn);
        return popup;

        // Yes and no end alike, since the diamonds are already in the wallet and cannot be
        // declined. The event only announces the count; it adds no money.
        void MoveOn()
        {
            if (backToStore)
                OpenStoreDiamond();
            PlayerData.PlayerResourcesData.AddMoneyEvent.Raise(count, typeMoney);
        }
    }
}
