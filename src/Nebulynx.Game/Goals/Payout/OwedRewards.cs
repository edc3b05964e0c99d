namespace Nebulynx.Game.Goals;

/// <summary>
/// Remembers each claimed reward until its pickup is opened, or bursts in plain view. One that the player had no
/// fair chance at, because the game was closed or something covered the field, falls again.
/// </summary>
public sealed class OwedRewards(BonusSpawnerController spawner) : Component
{
    private const float SecondsBetweenChecks = 1;

    private readonly List<int> owed = [];

    private static IEnumerable<int> RewardIds =>
        Enumerable
            .Range(0, DailyTrack.Days)
            .Concat(Enumerable.Range(DailyRewardItems.FirstTaskRewardId, TaskSkill.TasksInSet));

    protected override void OnCreated()
    {
        owed.AddRange(RewardIds.Where(id => Prefs.GetInt(Key.Prefs.IsRewardOwed + id) == 1));
        DailyRewardPopup.CreateDailyBonus.Add(this, Owe);
        TaskPopup.CreateBonus.Add(this, Owe);
        DailyRewardBonus.DailyRewardOpenedEvent.Add(this, (id, _) => Settle(id));
        DailyRewardBonus.PassedUpEvent.Add(this, Settle);
        this.Every(SecondsBetweenChecks, DropAgain);
    }

    // Staged, so that it reaches the disk together with the claim, and later with what the reward paid.
    private void Owe(int id)
    {
        if (!owed.Contains(id))
            owed.Add(id);
        Prefs.StageInt(Key.Prefs.IsRewardOwed + id, 1);
    }

    private void Settle(int id)
    {
        if (owed.Remove(id))
            Prefs.StageInt(Key.Prefs.IsRewardOwed + id, 0);
    }

    private void DropAgain()
    {
        if (
            owed is not [var id, ..]
            || DailyRewardBonus.IsFieldCovered
            || GameController.Instance.IsChangingRegion
            || spawner.GetActive().Exists(pickup => pickup is DailyRewardBonus)
        )
            return;

        if (id < DailyRewardItems.FirstTaskRewardId)
            spawner.CreateDailyRewardBonus(id);
        else
            spawner.CreateTaskReward(id);
    }
}
