namespace Nebulynx.Lab;

public sealed partial record Saves
{
    /// <summary>A running set of tasks, of which the first few are claimed and the next has been counted so far.</summary>
    public Saves WithTaskSet(
        int skill = 0,
        int claimed = 0,
        int count = 0,
        double secondsLeft = 5400,
        bool couldBuyUpgrade = true
    )
    {
        var kinds = TaskSkill.SetFor(skill, couldBuyUpgrade);
        return WithTimer(TypeTimer.TaskTime, secondsLeft)
            .WithPreference(Key.Prefs.TaskSkill, skill)
            .WithPreference(Key.Prefs.TaskCount + kinds[claimed], count)
            .WithPreference(Key.Prefs.TaskButtonHasShown, 1)
            .With(save => save.ProgressData.CurrentTaskScenarios = [.. kinds])
            .With(save => save.ProgressData.PassedTaskScenarios = kinds[..claimed]);
    }

    public Saves WithDaysClaimed(int days) => WithPreference(Key.Prefs.ReadyReward, days);
}
