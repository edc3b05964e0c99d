/*
 * Adds to the common notice a bar of giants made against MainGameWindow.GiantsToRestart; the
 * picture is the last cat of the universe that is active when the popup is constructed.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Shows how many more giants a restart takes.</summary>
public sealed class FailRestartGamePopup()
    : NoticePopup(new("restart_fail_title", "restart_fail_text", Giant.CatSprite, Theme.Violet))
{
    private static CatDBItem Giant =>
        CatsAndUniversesDB.GetLastCatInUniverse(PlayerData.PlayerProgressData.GetActualUniverse);

    protected override void AddDetails(PopupWindow window, Showcase showcase) =>
        window
            .Body.Add(new ProgressBar(new(520, 64), Theme.Gold))
            .ShowCount(ActiveUniverse.GiantsMade, MainGameWindow.GiantsToRestart);
}
