/*
 * Adds to the common notice a restart icon and the diamonds and coins that UniverseRestart pays.
 * It only asks: the restart itself hangs on YesEvent, which
 * GuiController.OpenSuccessRestartGamePopup connects to StartRestartGameEvent.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Asks before a restart, saying what it takes and what it pays.</summary>
public sealed class SuccessRestartGamePopup()
    : NoticePopup(
        new("restart_title", "restart_text", Universe.UniverseSprite, Theme.DarkViolet, "restart_yes")
    )
{
    /// <summary>
    /// Static, because the base constructor's arguments read it before the instance exists.
    /// </summary>
    private static UniverseDBItem Universe =>
        CatsAndUniversesDB.GetAllUniverses()[PlayerData.PlayerProgressData.GetActualUniverse];

    protected override void AddDetails(PopupWindow window, Showcase showcase)
    {
        showcase.Picture.AddImage("icons/restart").Sized(130).At(170, -100);

        var rewards = window.Body.AddRow(20);
        rewards.AddAmount($"+{UniverseRestart.Diamonds}", TypeMoney.Diamond, 88);
        rewards.AddAmount($"+{GameHelper.FormatPrice(UniverseRestart.Coins)}", TypeMoney.Coin, 88);
    }
}
