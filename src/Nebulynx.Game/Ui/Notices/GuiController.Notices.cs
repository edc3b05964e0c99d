/*
 * Opens the game's notices and ties the player's answer to what happens next. Each method opens a
 * popup through OpenPopup and, where an answer matters, subscribes to that popup's own events, so
 * the wiring has to be repeated at each opening. Popups about missing money go through
 * OpenUnderMoneyBar, which lifts the money bar first.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    /// <summary>
    /// Listens to ClosedEvent because this notice has no confirming button: its OK and its cross
    /// both decline, and either must lead back to the previous screen.
    /// </summary>
    public void OpenLockedRegionPopup() =>
        OpenPopup(TypePopup.LockRegion).ClosedEvent.Add(this, _ => window.ReturnToPreviousScreen());

    public void OpenNewPlanetPopup() =>
        OpenPopup(TypePopup.NewPlanetPopup).YesEvent.Add(this, GoToNextScreen);

    public void OpenFailRestartGamePopup() => OpenPopup(TypePopup.FailRestartGame);

    public void OpenSuccessRestartGamePopup() =>
        OpenPopup(TypePopup.SuccessRestartGame).YesEvent.Add(this, StartRestartGameEvent.Raise);

    public BasePopup OpenNoCoinsPopup() => OpenUnderMoneyBar(TypePopup.NoCoins);

    public BasePopup OpenNoCoinsForCatsPopup() => OpenUnderMoneyBar(TypePopup.NoCoinsForCats);

    public BasePopup OpenNoDiamondsPopup()
    {
        var popup = OpenUnderMoneyBar(TypePopup.NoDiamonds);
        popup.YesEvent.Add(this, OpenStoreDiamond);
        return popup;
    }

    public void OpenNoRoomPopup(int idCat, bool openCatsShopPopupOnClose)
    {
        var popup = OpenPopup<NoRoomPopup>(TypePopup.NoRoom);
        if (openCatsShopPopupOnClose)
            popup.YesEvent.Add(this, OpenCatsShopPopup);
        popup.SetCatId(idCat);
    }

    /// <param name="text">A translation key.</param>
    public void OpenNoGoodsInformation(string text) =>
        OpenPopup<NoGoodsInformationPopup>(TypePopup.NoGoodsInformation).SetText(text);

    public BasePopup OpenDoubleCoinsPopup() => OpenPopup(TypePopup.DoubleCoins);

    public void OpenDoubleCoinsInfoPopup() => OpenDoubleCoinsPopup();

    public void OpenRateUsPopup()
    {
        var popup = OpenPopup(TypePopup.RateUs);
        popup.YesEvent.Add(this, () => Analitics.RatedUs(true));
        popup.NoEvent.Add(this, () => Analitics.RatedUs(false));
        // Reached only when the store page can be opened; otherwise NoticeContent.RateUs has no
        // Yes caption and its button declines.
        popup.YesEvent.Add(this, () => Links.Open(Links.StorePage));
    }

    /// <summary>Opens a popup about money, with the balance left in plain view.</summary>
    private BasePopup OpenUnderMoneyBar(TypePopup kind)
    {
        UnBlurMoney();
        return OpenPopup(kind);
    }
}
