/*
 * Checks the timers, the server time and the cool-downs against a clock that the tests move by
 * hand. `Step` and `Wait` run frames, `Relaunch` and `Minimise` let time pass without play, and
 * changing `Clock.Now` jumps with no frame between. Assertions read the time left through
 * `SecondsLeft`, or from the screen through `Countdowns`.
 */
using System.Text.RegularExpressions;
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.State;

public sealed class ClockTests
{
    [Fact]
    public void A_timer_is_done_once_its_end_has_passed_and_a_pause_moves_that_end()
    {
        using var game = TestGame.StartRules();
        List<TimerObject> done = [];
        Timers.TimerStatusChangedEvent.Add(Persistent, done.Add);
        var timer = Timers.CreateTimer(TypeTimer.TaskTime, 4);
        game.Step(1);
        timer.SetPause(true, Timers.GetCurrentTime());
        game.Step(30);
        // One of four seconds had passed at the pause, so progress stays at 0.25 with 3 seconds
        // left however long the pause lasts.
        Assert.Equal((0.25f, 3d), (timer.GetProgress(Timers.GetCurrentTime()), SecondsLeft(timer)));

        timer.SetPause(false, Timers.GetCurrentTime());
        game.Step(2.75);
        // A quarter of a second remains, but the time left is rounded up to whole seconds.
        Assert.Equal(1, SecondsLeft(timer));
        game.Step(0.25);
        // The timer now stands exactly at its end, which does not yet finish it; time has to go
        // past.
        Assert.Empty(done);
        game.Wait(1);
        Assert.Same(Timers.GetTimer(TypeTimer.TaskTime), Assert.Single(done));
        // The pause moves start and end together, so the length is still 4 seconds.
        Assert.Equal(4, timer.TimeEnd - timer.TimeStart, precision: 5);
    }

    [Fact]
    public void Timers_run_on_while_the_game_is_closed_minimised_or_asleep()
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(1).WithTimer(TypeTimer.TaskTime, 1000));
        game.Relaunch(after: TimeSpan.FromSeconds(100));
        game.Minimise(TimeSpan.FromSeconds(200));
        // Jumps the clock with no frame in between, as when the machine sleeps; the single step
        // afterwards has to catch up. Of 1000 seconds, 100, 200 and 400 are gone, leaving 300.
        game.Clock.Now += TimeSpan.FromSeconds(400);
        game.Step();
        Assert.Equal(300, SecondsLeft(Timers.GetTimer(TypeTimer.TaskTime)!));
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_stretches_no_timer_and_pays_no_hour_twice()
    {
        var threeDays = TimeSpan.FromDays(3);
        using var game = TestGame.Start(
            Saves
                .WithOpenedCats(9)
                .WithCats(0, 0, 1, 8)
                .WithDaysClaimed(1)
                .WithTimer(TypeTimer.DoubleCoinsTimer, 300)
                .WithTimer(TypeTimer.OfferPurchase1000DiamondTimer, 86_400)
                .WithTimer(TypeTimer.DailyRewardTimer, 86_400)
        );
        game.Wait(1);
        var before = Countdowns(game);
        Assert.Equal(3, before.Count);

        game.Relaunch(after: -threeDays);
        game.Wait(1);
        var back = Countdowns(game);
        Assert.Equal(3, back.Count);
        // After the clock went back three days a countdown may have lost up to five seconds but
        // may not have gained any.
        Assert.All(before.Zip(back), pair => Assert.InRange(pair.Second, pair.First - 5, pair.First));

        // Each launch takes the welcome's coins as they stand: a player who leaves it gets the plain amount.
        foreach (var move in new[] { threeDays * 2, -threeDays, threeDays })
            game.Relaunch(after: move);
        game.Relaunch();
        // Dividing by the income per second and by 60 turns the coins into minutes of income. The
        // moves end three days ahead after crossing the same days twice, yet only 65 minutes are
        // paid, which matches an hour's full bank plus the five minutes doubled by the 300-second
        // booster.
        Assert.Equal(65, Math.Round(Wallet.Coins / Wallet.CoinsPerSecondWithoutBooster / 60));
    }

    /// <summary>
    /// Each first reply must be refused: a good number with an error status, a page instead of a
    /// number, and a negative time.
    /// </summary>
    [Theory]
    [InlineData("1700000000", 500)]
    [InlineData("<html>", 200)]
    [InlineData("-5", 200)]
    public void The_time_server_is_asked_again_until_it_answers(string body, int status)
    {
        using var server = new LoopbackServer(new(body, status), new("1800000000\n", IsSlow: true));
        using var game = TestGame.StartRules(
            options: new()
            {
                Settings = new() { AllowOfflineWork = false, TimeServer = server.Address },
            }
        );
        var clock = game.The<SynchronizedTime>();
        // The retry waits in game time, so each round also steps the game by a hundredth of a
        // second until the second request arrives.
        LoopbackServer.StepUntil(game, () =>
        {
            game.Step(0.01);
            return server.RequestCount == 2;
        });
        Assert.False(clock.IsTimeSynced);
        // The lower bound cannot exceed the upper one, so this demands two things: the
        // unsynchronised clock equals `Time.Now`, and the retry came no sooner than 3 seconds in.
        Assert.InRange(clock.CurrentTime, Math.Max(3, Time.Now), Time.Now);

        server.Release();
        LoopbackServer.StepUntil(game, () => clock.IsTimeSynced);
        game.Step(10);
        // The server's time plus the ten seconds stepped since. The line break after the number
        // must not spoil the reading.
        Assert.Equal(1_800_000_010, Timers.GetCurrentTime(), precision: 3);
        // Two requests in total: once an answer is accepted, the server is left alone.
        Assert.Equal((2, "/timestamp.php"), (server.RequestCount, server.LastPath));
    }

    [Fact]
    public void A_cool_down_measures_real_time_whatever_the_time_zone_does()
    {
        using var game = TestGame.StartRules(Saves.None.WithPreference("wait", "damaged"));
        // A stored value that cannot be read counts as no timer at all.
        Assert.Equal((false, 0), (MyTimer.HasCustomeTimer("wait"), MyTimer.GetCustomeTimeInSeconds("wait")));
        MyTimer.StartCustomeTimer("wait");
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5), null, null);
        game.Relaunch(after: TimeSpan.FromSeconds(90.9));
        // Starting a timer that already runs leaves it alone, so the 90.9 seconds remain and are
        // cut to 90. The new time zone's five hours must not be added.
        MyTimer.StartCustomeTimer("wait");
        Assert.Equal(90, MyTimer.GetCustomeTimeInSeconds("wait"));

        // The hard start does begin anew. The 47 hours that follow are one whole day, not two.
        MyTimer.HardStartCustomeTimer("wait");
        game.Clock.Now += TimeSpan.FromHours(47);
        Assert.Equal(1, MyTimer.GetCustomeTimeInDays("wait"));
    }

    /// <summary>Every countdown on the screen, in seconds, from the left.</summary>
    private static List<int> Countdowns(TestGame game) =>
        [
            .. from text in game.VisibleTexts()
            let match = Regex.Match(text.Content, @"(\d+):(\d\d):(\d\d)")
            where match.Success
            orderby text.Node.ScreenPosition.X, text.Node.ScreenPosition.Y
            select int.Parse(match.Groups[1].Value) * 3600
                + int.Parse(match.Groups[2].Value) * 60
                + int.Parse(match.Groups[3].Value),
        ];

    private static double SecondsLeft(TimerObject timer) =>
        Timers.GetTimeLeft(timer, Timers.GetCurrentTime()).TotalSeconds;
}
