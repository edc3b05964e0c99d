/*
 * Opens the welcome-back popup with the given coins, reports and counts the showing, and runs the
 * caller's callback, if any, once it closes.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public void OpenStartCollectPopup(double coins, Action? callBackOnClosed = null)
    {
        UnBlurMoney();
        var popup = OpenPopup<StartCollectPopup>(TypePopup.StartCollect);
        popup.SetCoins(coins);
        Analitics.AdsRequestX2(coins + coins);
        popup.ClosedEvent.Add(this, _ => callBackOnClosed?.Invoke());
        PlayerData.PlayerStatisticData.PopupX2OnStartShownCount++;
    }
}
