/*
 * Checks the timed sets of three tasks: when one is offered, which goals it holds, how its cups
 * are claimed and what a relaunch or the end of its time does to it. A test can let a dull field
 * bring the set, or start from a save that WithTaskSet has put partway through one. Claim then
 * waits for the current task, compares the row of cups, presses the popup's button and collects
 * the prize. The static properties look up singletons at each use, so they can be read again after
 * a relaunch.
 */
using Kind = Nebulynx.Game.State.TypeTaskScenario;

namespace Nebulynx.Game.Tests.Goals;

public sealed class TaskSetTests
{
    /// <summary>
    /// Six cats are discovered but a single one is on the field, so nothing can be merged unless a
    /// test adds cats of its own.
    /// </summary>
    private static readonly Saves Young = Saves.WithOpenedCats(6).WithCats(5);

    private static FastTaskController Tasks => FastTaskController.Instance;
    /// <summary>
    /// Usable only while a task is current; a test that expects none asks IsTaskActive instead.
    /// </summary>
    private static TaskInfo Current => Tasks.CurrentTaskScenario!.Info;
    private static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;

    [Fact]
    public void A_dull_field_brings_a_set_that_is_played_to_its_third_cup()
    {
        using var game = TestGame.Start(Young.WithCats(0, 0, 5).WithCoins(1e6));
        LetTheFieldGoDull(game, seconds: 31);
        game.TapPickup(SpawnBonusType.Task);
        game.WaitForPopup<TaskPopup>();
        Assert.True(game.ShowsText("Level 1") && game.ShowsText("0/10") && game.ShowsText("02:00:00"));
        Assert.Equal(1, Statistics.TaskTry);
        game.DismissPopup();

        game.PetCatUntil(() => Current.IsReached);
        // Reaching the target does not make the task done in the same moment, which is why Claim
        // starts by waiting for TaskDone.
        Assert.False(Tasks.TaskDone);
        Claim(game, SpawnBonusType.TaskRewardBronze, cups: "*--");

        while (!Current.IsReached)
            game.OpenCapsule();
        Claim(game, SpawnBonusType.TaskRewardSilver, cups: "+*-");

        game.AnswerTask();
        game.BuyCat(0);
        game.LeaveShop();
        // Counted before the claim, since the gold cup pays one cat of level 4; the cat bought
        // above is of level 0 and does not disturb the count.
        var fineCats = CountCats(level: 4);
        Claim(game, SpawnBonusType.TaskRewardGold, cups: "++*");

        Assert.Equal(fineCats + 1, CountCats(level: 4));
        Assert.False(game.Shows<FastTaskButton>());
        Assert.Equal(1, game.Stored.GetInt(Key.Prefs.TaskSkill));
        Assert.Empty(game.Saved!.ProgressData.CurrentTaskScenarios);
        // Three tasks were claimed but only one set was finished, and finishing it is also what
        // raised the stored skill to 1.
        Assert.Equal((3, 1, 0), (Statistics.TaskCompleteCount, Statistics.TaskDone, Statistics.TaskFailed));
        Assert.InRange(MyTimer.GetCustomeTimeInSeconds(Key.Timer.taskDelayTime), 0, 10);
    }

    [Fact]
    public void An_odd_skill_asks_for_merges_combos_and_an_upgrade()
    {
        using var game = TestGame.Start(
            Young
                .WithCats(0, 0, 0, 0, 1, 1, 5)
                .WithCoins(1e6)
                .With(save => save.StatisticData.buyUpgradeCount = 500)
                .WithTaskSet(skill: 1)
        );
        game.AnswerTask();
        game.WaitForPopupsToClose();

        // Each step feeds the next: two merges of level 0 raise the cats of level 1 from two to
        // four, those make two of level 2, and the last merge joins them.
        foreach (var level in new[] { 0, 0, 1, 1, 2 })
            game.Merge(level);
        Claim(game, SpawnBonusType.TaskRewardBronze, cups: "*--");

        game.PetCatUntil(() => Current.IsReached);
        Assert.Equal(2, Statistics.ComboBonusCount);
        Claim(game, SpawnBonusType.TaskRewardSilver, cups: "+*-");

        game.OpenTasks();
        // The goal runs on the statistic's total: with 500 upgrades bought before, the target for
        // one more is 501.
        Assert.True(game.ShowsText("500/501"));
        Assert.Equal("++-", Cups(game));
        game.Press("Task action");
        game.BuyUpgrade(TypeImprovement.CreatingCapsuleTime);
        // Relaunches between the purchase and the claim, so the finished task has to come back
        // from the save.
        game.Relaunch();
        Claim(game, SpawnBonusType.TaskRewardGold, cups: "++*");
        Assert.Equal(2, TaskSkill.Value);
    }

    /// <summary>
    /// Even skills ask for taps and capsules, odd ones for merges and combos; coins decide whether
    /// the last goal is a purchase in the cat shop or an upgrade. Targets grow with skill: at 0, 2
    /// and 4 the taps are 10, 20 and 30 and the capsules 5, 15 and 25.
    /// </summary>
    [Theory]
    [InlineData(
        0,
        1e6,
        new[] { Kind.TapXTimes, Kind.OpenXCapsules, Kind.BuyXCatsInShop },
        new[] { 10, 5, 1 }
    )]
    [InlineData(
        4,
        1e6,
        new[] { Kind.TapXTimes, Kind.OpenXCapsules, Kind.BuyXCatsInShop },
        new[] { 30, 25, 5 }
    )]
    [InlineData(
        2,
        0,
        new[] { Kind.TapXTimes, Kind.OpenXCapsules, Kind.ResearchXUpgrades },
        new[] { 20, 15, 1 }
    )]
    [InlineData(
        3,
        0,
        new[] { Kind.MergeXCats, Kind.DoXComboBonus, Kind.ResearchXUpgrades },
        new[] { 20, 4, 1 }
    )]
    public void Skill_and_wallet_decide_the_set(int skill, double coins, Kind[] kinds, int[] targets)
    {
        // Scoped with its own block so that this game is disposed before the loop below starts
        // others.
        using (var game = TestGame.Start(Young.WithCoins(coins).WithPreference(Key.Prefs.TaskSkill, skill)))
        {
            Tasks.OpenTaskPopup();
            Assert.Equal(kinds, game.Saved!.ProgressData.CurrentTaskScenarios);
        }
        // Starts a fresh game at each position in the set, to check a goal and its target without
        // playing through the ones before it.
        for (var claimed = 0; claimed < kinds.Length; claimed++)
        {
            using var game = TestGame.Start(Young.WithTaskSet(skill, claimed, couldBuyUpgrade: coins > 0));
            Assert.Equal(
                (kinds[claimed], targets[claimed]),
                (Tasks.GetActiveTypeTaskScenario, Current.MaxCount)
            );
        }
    }

    /// <summary>
    /// The refused rows each change one thing about the accepted one: three capsules instead of up
    /// to two, 28 seconds instead of 31, three opened cats instead of six, or a field with three
    /// pairs instead of one.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 0, 0 }, 0, 31, true)]
    [InlineData(6, new[] { 0, 0 }, 2, 31, true)]
    [InlineData(6, new[] { 0, 0 }, 3, 31, false)]
    [InlineData(6, new[] { 0, 0 }, 0, 28, false)]
    [InlineData(3, new[] { 0, 0 }, 0, 31, false)]
    [InlineData(6, new[] { 0, 0, 3, 3, 4, 4 }, 0, 31, false)]
    public void Only_a_dull_field_is_offered_tasks(
        int openedCats,
        int[] cats,
        int capsules,
        int seconds,
        bool offered
    )
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(openedCats).WithCats(cats).WithCapsules(capsules)
        );
        LetTheFieldGoDull(game, seconds);
        Assert.Equal(offered, game.Shows<SpawnBonusTask>());
    }

    [Fact]
    public void A_set_goes_on_after_a_relaunch_where_it_was_left()
    {
        using var game = TestGame.Start(Young.WithCapsules(8).WithTaskSet(claimed: 1, secondsLeft: 7200));
        // Opened before the popup has shown the new task, so it must not count; the marker on the
        // button stands for that unseen state.
        game.OpenCapsule();
        Assert.True(game.The<FastTaskButton>().ShowsNewTaskMarker);
        Assert.Equal(0, Current.CurrentCount);

        game.OpenTasks();
        Assert.False(game.The<FastTaskButton>().ShowsNewTaskMarker);
        game.DismissPopup();
        game.OpenCapsule();
        game.OpenCapsule();
        game.Relaunch(after: TimeSpan.FromMinutes(5));
        Assert.True(game.ShowsText("2/5"));
        // Of the 120 minutes, five pass while the game is closed, which makes 115 the upper bound;
        // the minute below it leaves room for the time spent playing.
        Assert.InRange(FastTaskController.TimeLeft!.Value.TotalMinutes, 114, 115);

        // Starts at 2, the count that survived the relaunch, and opens the three capsules still
        // needed for 5.
        for (var opened = 2; opened < 5; opened++)
            game.OpenCapsule();
        // Cleared first, so the single toaster sound must come from the launch that finds the task
        // already done.
        game.Device.Heard.Clear();
        game.Relaunch();
        Assert.Single(game.Device.Heard, "sounds/toaster");
        Claim(game, SpawnBonusType.TaskRewardSilver, cups: "+*-");
        Assert.Equal([Kind.TapXTimes, Kind.OpenXCapsules], game.Saved!.ProgressData.PassedTaskScenarios);
    }

    [Fact]
    public void Neither_the_shop_task_nor_its_cup_is_lost_to_an_empty_wallet_and_a_quit()
    {
        // A count of 1 already meets the shop goal at this skill, and the goal stays a purchase
        // although the wallet is empty.
        using var game = TestGame.Start(Young.WithCoins(0).WithTaskSet(claimed: 2, count: 1));
        Assert.Equal((Kind.BuyXCatsInShop, true), (Tasks.GetActiveTypeTaskScenario, Tasks.TaskDone));

        game.AnswerTask();
        // Falls between the claim and the pickup, so the gold cup has to be waiting again without
        // a second claim.
        game.Relaunch();
        game.TapPickup(SpawnBonusType.TaskRewardGold);
        Assert.Equal(1, CountCats(level: 4));
    }

    [Fact]
    public void A_saved_set_that_is_not_whole_is_chosen_anew()
    {
        // The saved list holds a single None instead of three goals. A new set starts at its first
        // goal, and the discarded one does not count as done.
        using var game = TestGame.Start(
            Young.WithTaskSet().With(save => save.ProgressData.CurrentTaskScenarios = [Kind.None])
        );
        Assert.Equal((Kind.TapXTimes, 0), (Tasks.GetActiveTypeTaskScenario, Statistics.TaskDone));
    }

    /// <summary>
    /// Skill drops from 2 to 1 but does not go below 0. Both ways of running out are tried: 41
    /// seconds of play, or a minute closed, against the 40 seconds left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(2, 1, true)]
    public void A_set_whose_time_runs_out_costs_a_level_and_leaves_nothing_behind(
        int skill,
        int skillAfter,
        bool whileClosed
    )
    {
        // A count of 99 is beyond the target, so a task that is reached but unclaimed is lost too.
        // The last assert looks for leftovers of it: the new set must start at 0 and not be done.
        using var game = TestGame.Start(Young.WithTaskSet(skill, count: 99, secondsLeft: 40));
        if (whileClosed)
            game.Relaunch(after: TimeSpan.FromMinutes(1));
        else
            game.Wait(41);

        Assert.Contains("sounds/fail", game.Device.Heard);
        Assert.False(game.Shows<FastTaskButton>());
        Assert.Equal((skillAfter, 1), (game.Stored.GetInt(Key.Prefs.TaskSkill), Statistics.TaskFailed));

        Tasks.OpenTaskPopup();
        Assert.Equal((0, false), (Current.CurrentCount, Tasks.TaskDone));
    }

    [Fact]
    public void The_clock_turns_red_and_a_late_claim_gets_nothing()
    {
        using var game = TestGame.Start(Young.WithTaskSet(count: 10, secondsLeft: 40));
        game.OpenTasks();
        var clock = game.All<Text>().Single(text => text.Node.Name == "Time left");
        game.WaitUntil(() => clock.Color == Theme.Red);
        // The first red reading is 29, so the colour changes once the clock shows less than 30
        // seconds.
        Assert.Equal("00:00:29", clock.Content);

        // Allows 32 seconds for the 29 that are left. The popup stays open past the end, so the
        // press below comes from a popup whose task was done when it opened.
        game.WaitUntil(() => game.ShowsText("Time for a nap"), withinSeconds: 32);
        game.Press("Task action");
        game.WaitForPopupsToClose();
        Assert.False(game.Shows<DailyRewardBonus>());
    }

    [Fact]
    public void Only_a_popup_that_has_shown_a_task_shows_its_sets_cups_and_time()
    {
        // With three opened cats the third goal cannot start yet, so this popup has had no task to
        // show and leaves out the cups and the clock.
        using (var game = TestGame.Start(Saves.WithOpenedCats(3).WithTaskSet(claimed: 2)))
        {
            game.OpenTasks();
            Assert.True(game.ShowsText("Time for a nap"));
            Assert.Equal("", Cups(game));
            Assert.DoesNotContain(game.VisibleTexts(), text => text.Node.Name == "Time left");
        }

        using (var game = TestGame.Start(Young.WithTaskSet(claimed: 1, count: 10, secondsLeft: 5)))
        {
            game.OpenTasks();
            Assert.Equal("+*-", Cups(game));
            // This popup has shown a task before its five seconds ran out, so it keeps the cups
            // and a clock at zero beside the same idle text.
            game.WaitUntil(() => game.ShowsText("Time for a nap"));
            Assert.Equal("+*-", Cups(game));
            Assert.Contains(game.VisibleTexts(), text => text.Content == "00:00:00");
        }
    }

    [Fact]
    public void A_hint_is_given_once_between_two_claims()
    {
        using var game = TestGame.Start(Young.WithCoins(1e6).WithTaskSet(claimed: 2));
        game.AnswerTask();
        game.WaitForPopup<CatShopPopup>();
        game.LeaveShop();

        // The same task answered again opens no shop: the hint was used up by the first answer,
        // and no claim has come between to renew it.
        game.AnswerTask();
        game.Wait(1);
        Assert.False(game.Shows<BasePopup>());
    }

    [Fact]
    public void A_goal_waits_for_its_level_and_starts_when_the_popups_have_closed()
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(3).WithCats(2, 2).WithTaskSet(claimed: 2, couldBuyUpgrade: false)
        );
        game.OpenTasks();
        Assert.True(game.ShowsText("Time for a nap"));
        game.DismissPopup();

        // Joining the two cats of level 2 discovers the fourth cat, whose popup opens at once. The
        // goal must stay inactive behind it and start only when it is dismissed.
        game.Merge(2);
        game.WaitForPopup<NewCatPopup>();
        Assert.False(Tasks.IsTaskActive());
        game.DismissPopup();
        Assert.Equal(Kind.ResearchXUpgrades, Tasks.GetActiveTypeTaskScenario);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_capsule_goal_brings_an_offer_or_lets_the_others_come(int region, bool offered)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithTaskSet(claimed: 1));
        game.SwipePages(region);
        // True in both regions before an offer is on screen. After 5.5 seconds region 0 shows the
        // offer and keeps the flag, while region 1 has given it up, which lets other bonuses come.
        Assert.True(BonusSpawnerController.isBonusSpawned);

        game.Wait(5.5);
        Assert.Equal(offered, game.Shows<SpawnBonusMoreCapsules>());
        Assert.Equal(offered, BonusSpawnerController.isBonusSpawned);
    }

    [Fact]
    public void Nothing_is_offered_during_a_step_of_the_tutorial()
    {
        // A tutorial step with a pair on the field, used for both ways an offer could arise: the
        // capsule goal in the first game and a dull field in the second.
        var learning = Young.WithCats(0, 0).WithTutorialAt(TypeTutorialScenario.DragMerge);
        using (var game = TestGame.Start(learning.WithTaskSet(claimed: 1)))
        {
            game.Wait(6);
            Assert.False(game.Shows<SpawnBonus>() || BonusSpawnerController.isBonusSpawned);
        }
        using (var game = TestGame.Start(learning))
        {
            LetTheFieldGoDull(game, seconds: 31);
            Assert.False(game.Shows<SpawnBonus>());
        }
    }

    /// <summary>Merges a pair so long after the launch, with no capsule having fallen meanwhile.</summary>
    private static void LetTheFieldGoDull(TestGame game, int seconds)
    {
        var capsuleTimer = TimeController.Instance.GetTimer(TypeTimer.CreateCapsuleTimer);
        // Puts the next capsule off by as long as the wait, since a capsule falling meanwhile
        // would change the field; without such a timer nothing happens. The closing merge needs
        // two cats of level 0.
        capsuleTimer?.TimeEnd += seconds;
        game.Wait(seconds);
        game.Merge(0);
    }

    /// <summary>
    /// The cups are read while the popup is still open, before the press that claims. The final
    /// wait lets the payout finish, so a caller can count cats or start the next task straight
    /// away.
    /// </summary>
    private static void Claim(TestGame game, SpawnBonusType prize, string cups)
    {
        game.WaitUntil(() => Tasks.TaskDone);
        game.OpenTasks();
        Assert.Equal(cups, Cups(game));
        game.Press("Task action");
        game.TapPickup(prize);
        game.WaitUntil(() => !game.Shows<RewardPayout>());
    }

    /// <summary>A star for a glowing cup, a plus for one that is won, a dash for the rest.</summary>
    private static string Cups(TestGame game) =>
        string.Concat(
            game.All<TaskCup>()
                .Select(cup =>
                    cup.IsGlowing ? '*'
                    : cup.IsWon ? '+'
                    : '-'
                )
        );

    /// <summary>
    /// Looks at region 0 only, where the saves of these tests place their cats.
    /// </summary>
    private static int CountCats(int level) => PlayerData.PlayerResourcesData.GetCountCatsById(0, level);
}
