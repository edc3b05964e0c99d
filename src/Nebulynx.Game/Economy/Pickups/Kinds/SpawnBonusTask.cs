/*
 * Opens the task popup at a tap.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The invitation to a set of tasks.</summary>
public sealed class SpawnBonusTask() : SpawnBonus(SpawnBonusType.Task, "pickups/task", Theme.Lemon)
{
    protected override void OnClick()
    {
        FastTaskController.Instance.OpenTaskPopup();
        // Both counters rise with each tap, whatever the player then does in the popup.
        PlayerData.PlayerStatisticData.TaskTry++;
        PlayerData.PlayerStatisticData.IncTaskTry++;
    }
}
