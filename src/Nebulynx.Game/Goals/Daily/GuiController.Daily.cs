/*
 * Opens the daily reward popup through the shared OpenPopup, by its TypePopup value.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public void OpenDailyRewardPopup() => OpenPopup(TypePopup.DailyRewardPopup);
}
