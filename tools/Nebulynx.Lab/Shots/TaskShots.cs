/*
 * Stages the pictures of tasks, daily rewards and the evolution bonus. The state to be seen comes
 * mostly from the save: task sets, days claimed and timers, so the taps need only open the right
 * window. What the save does not give is started by a helper before the picture.
 */
namespace Nebulynx.Lab;

public sealed class TaskShots : IShots
{
    /// <summary>
    /// Holds one cat of each opened kind, 0 to 6, so the board has no pair to merge.
    /// </summary>
    private static readonly Saves Playing = Saves
        .WithOpenedCats(7)
        .WithCats(0, 1, 2, 3, 4, 5, 6)
        .WithCoins(48_200);

    public IEnumerable<Shot> Shots =>
        [
            new("task-buttons", Playing.WithTaskSet(count: 6)),
            new(
                "task-buttons-done",
                Playing
                    .WithTaskSet(count: 10)
                    .WithDaysClaimed(1)
                    .WithTimer(TypeTimer.DailyRewardTimer, 80_000)
            ),
            new("task-first", Playing.WithTaskSet(count: 4), game => game.OpenTasks()),
            new("task-done", Playing.WithTaskSet(skill: 3, claimed: 1, count: 4), game => game.OpenTasks()),
            new("task-hurry", Playing.WithTaskSet(skill: 11, claimed: 2, secondsLeft: 28), game =>
                game.OpenTasks()
            ),
            new("task-waiting", Saves.WithOpenedCats(3).WithTaskSet(claimed: 2), game => game.OpenTasks()),
            new("task-single", Playing, OpenSingleTask),
            new("daily-ready", Playing.WithDaysClaimed(2), game => game.OpenDailyRewards()),
            new(
                "daily-waiting",
                Playing.WithDaysClaimed(3).WithTimer(TypeTimer.DailyRewardTimer, 50_000),
                game => game.OpenDailyRewards()
            ),
            new("daily-take-reward", Playing, game => game.ShowDailyDiamonds(15)) { SettleSeconds = 3 },
            new("bonus-evolve", Playing, OfferEvolution),
        ];

    /// <summary>
    /// Playing has no task set, so the single tasks must be started before the window opens to show
    /// one.
    /// </summary>
    private static void OpenSingleTask(TestGame game)
    {
        game.StartSingleTasks();
        game.OpenTasks();
    }

    /// <summary>
    /// The popup is opened on a controller added by hand, once a video is ready.
    /// </summary>
    private static void OfferEvolution(TestGame game)
    {
        game.WaitForVideo();
        game.Run.Stage.Screen.Add(new BonusEvolveController()).ShowBonusEvolvePopup(3);
    }
}
