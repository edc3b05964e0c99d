/*
 * Plays a line of one-off tasks and checks that each pays its reward once and then makes way for
 * the next. A test starts the line, does what the current task asks and hands the task to Claim,
 * which taps the button twice and returns the matching payments. The buying helpers open a shop
 * and leave it again, so the task popup can be opened next.
 */
namespace Nebulynx.Game.Tests.Goals;

public sealed class SingleTaskTests
{
    private static readonly Saves Young = Saves
        .WithOpenedCats(6)
        .WithCats(0, 0, 0, 0, 5)
        .WithCoins(1e6)
        .WithDiamonds(50);

    [Fact]
    public void The_six_tasks_are_played_once_and_each_pays_its_money()
    {
        using var game = TestGame.Start(Young.WithCapsules(5));
        // The game itself starts neither the line nor the evolve offer.
        Assert.Empty(game.All<TaskController>());
        Assert.Empty(game.All<BonusEvolveController>());
        var line = game.StartSingleTasks();
        // Listed in the order of the line and run later, one per task. The merges use up the
        // save's four cats of level 0: two merges make two of level 1, and the third joins those.
        Action[] deeds =
        [
            () => game.PetCatUntil(() => line.TaskDone),
            () => Array.ForEach([0, 0, 1], game.Merge),
            () => Array.ForEach([1, 2, 3, 4, 5], _ => game.OpenCapsule()),
            () => game.PetCatUntil(() => line.TaskDone),
            () => BuyCat(game, TypeMoney.Coin),
            () => BuyUpgrade(game),
        ];
        game.OpenTasks();

        foreach (var deed in deeds)
        {
            // Taken before the deed, because claiming moves the line on while Claim still needs
            // this task's reward.
            var task = line.CurrentTaskScenario!.Info;
            // The task popup is open at the start of each round, from OpenTasks the first time and
            // from Claim afterwards.
            game.DismissPopup();
            deed();
            Assert.Equal([(task.RewardValue, task.CurrentTypeMoney)], Claim(game, line, task));
        }

        Assert.True(game.ShowsText("Time for a nap"));
        Assert.Equal(Enum.GetValues<TypeTaskScenario>()[1..], game.Saved!.ProgressData.PassedTaskScenarios);
    }

    [Fact]
    public void The_spare_goals_count_cats_bought_for_diamonds_and_opened_regions()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithCoins(1e6).WithDiamonds(50));
        var line = game.StartSingleTasks(new BuyXCatsDiamond(), new OpenXLocations());
        var task = line.CurrentTaskScenario!.Info;
        game.OpenTasks();
        game.DismissPopup();

        foreach (
            var (money, count) in new[]
            {
                (TypeMoney.Coin, 0),
                (TypeMoney.Diamond, 1),
                (TypeMoney.Diamond, 2),
            }
        )
        {
            // The cat bought for coins leaves the count at 0; only the two bought for diamonds
            // raise it.
            BuyCat(game, money);
            Assert.Equal(count, task.CurrentCount);
        }
        Claim(game, line, task);
        // The second goal is already met by this save, so it is done without a further deed.
        Assert.True(line.TaskDone && game.ShowsText("New horizons"));
    }

    private static void BuyCat(TestGame game, TypeMoney money)
    {
        game.OpenCatShop();
        game.BuyCat(1, money);
        game.LeaveShop();
    }

    private static void BuyUpgrade(TestGame game)
    {
        game.OpenUpgradeShop();
        game.BuyUpgrade(TypeImprovement.CreatingCapsuleTime);
        game.WaitForPopup<UpgradeBoughtPopup>();
        while (game.Shows<BasePopup>())
            game.DismissPopup();
    }

    /// <summary>Claims with an impatient double tap, and tells how often the task's reward was paid.</summary>
    private static List<(double, TypeMoney)> Claim(TestGame game, TaskController line, TaskInfo task)
    {
        game.WaitUntil(() => line.TaskDone);
        game.OpenTasks();
        List<(double Amount, TypeMoney)> paid = [];
        PlayerData.PlayerResourcesData.AddMoneyEvent.Add(game.The<FastTaskPopup>(), (amount, money) =>
            paid.Add((amount, money))
        );

        // The point is worked out once, so the second tap lands on the same spot whatever the
        // first one did to the button.
        var button = game.Finger.PointOn(game.All<PushButton>().Last())!.Value;
        game.Finger.Tap(button);
        game.Finger.Tap(button);
        game.Wait(1);
        // Keeps only payments of the task's exact amount and currency; a reward paid twice would
        // appear as two entries and fail the caller's comparison.
        return paid.FindAll(payment => payment == (task.RewardValue, task.CurrentTypeMoney));
    }
}
