/*
 * Reveals the upgrade button and holds the hand until the count of open popups next changes, then
 * passes the step after a short delay.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The upgrade button joins the bottom bar, unless this player goes without it.</summary>
public sealed class UpgradeShopScenario()
    : TutorialScenario(TypeTutorialScenario.UpgradeShop, startingCatId: 4)
{
    protected override IEnumerable<Wait> Teach()
    {
        // The reveal is skipped only when the game flag is set and the preference is 1; the step
        // still passes, so the tutorial can go on.
        if (!Game.NeedToRemoveUpdateButton || Prefs.GetInt(Key.Prefs.NeedToHideUpgrades) != 1)
        {
            TutorialController.Instance.IsUpgradeAttentionUsing = true;
            Window.MainButtonPanel.UpgradeButton.SetAttention(true);
            Present(Window.MainButtonPanel.UpgradeButton);
            TakeHand();

            yield return Next(BasePopup.CountPopupsChangedEventForScenario);
            ReleaseHand();
        }
        DelayFinishScenario();
    }
}
