/*
 * Brings on idle time, slow frames, lost focus, pauses, clock changes, failing services, quits and
 * power cuts. Time away is made by moving the game's clock, not by stepping frames, so three days
 * of absence add nothing to the seconds played. The deeds nest: a minimise may jump the clock or
 * relaunch, and a relaunch may jump the clock too. Deeds are noted before they are done, so that
 * the last actions name the one that broke the game.
 */
namespace Nebulynx.Lab;

// What befalls the game from outside.
public sealed partial class Monkey
{
    private const double LongestFrameSeconds = 0.25;

    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(3);
    private static readonly TimeSpan LongestJump = TimeSpan.FromDays(400);

    private void Idle()
    {
        var seconds = dice.Between(1, 12);
        Note($"wait {seconds} s");
        game.Wait(seconds);
    }

    private void Stutter()
    {
        var frames = dice.Between(1, 6);
        Note($"stutter for {frames} frames");
        // Six frames of 0.25 s make the longest stutter 1.5 s.
        game.Wait(frames * LongestFrameSeconds, LongestFrameSeconds);
    }

    private void SwitchFocus()
    {
        Note($"{(game.Run.HasFocus ? "lose" : "regain")} focus");
        game.Run.SetFocus(!game.Run.HasFocus);
    }

    private void Minimise() => Minimise(dice.SpanUpTo(LongestAbsence));

    private void Minimise(TimeSpan absence)
    {
        Note($"minimise for {absence}");
        // A machine that goes to sleep pauses the game without a word about the focus.
        game.Run.SetFocus(dice.OneIn(4));
        game.Run.SetPaused(true);
        game.Clock.Now += absence;
        if (dice.OneIn(6))
            JumpClock();
        // Here the game is quit while it is still paused, after the absence has passed on the
        // clock.
        if (dice.OneIn(6))
            Relaunch();
        game.Run.SetPaused(false);
        game.Run.SetFocus(true);
    }

    private void JumpClock()
    {
        // The span grows by powers: for 400 days, or 34,560,000 s, a share of 0.5 gives about 98
        // minutes and a share of 0 gives one second.
        var jump = dice.SpanUpTo(LongestJump) * dice.Pick(-1, 1);
        // Two times in three the offset is 0, which also takes the clock back to UTC after an
        // earlier move elsewhere.
        var hoursEast = dice.OneIn(3) ? dice.Between(-12, 14) : 0;
        Note($"move the clock by {jump} and to UTC{hoursEast:+0;-0}");
        game.Clock.Now += jump;
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Elsewhere",
            TimeSpan.FromHours(hoursEast),
            null,
            null
        );
    }

    /// <summary>Sets the clock back and, after the game has run on it, forward over the same time again.</summary>
    private void ReplayClock()
    {
        // With a span of one hour at 12:00, the game plays on from 11:00 and is then put back to
        // 12:00 plus whatever passed in between.
        var span = dice.SpanUpTo(LongestAbsence);
        Note($"set the clock back by {span}");
        game.Clock.Now -= span;
        CarryOn();
        Note($"set the clock forward by {span} again");
        game.Clock.Now += span;
        CarryOn();

        // Plays on for a moment, perhaps after a quit or a minimise that takes no time.
        void CarryOn()
        {
            // The second throw is made only if the first fails, so a relaunch, a minimise and
            // neither are equally likely, a third each.
            if (dice.OneIn(3))
                Relaunch(TimeSpan.Zero);
            else if (dice.OneIn(2))
                Minimise(TimeSpan.Zero);
            Pass(frames: dice.Below(45));
        }
    }

    private void UpsetServices()
    {
        // Each call sets the switches anew, so it also ends earlier faults. With nine throws of
        // one in six, about one call in five leaves everything working.
        var (ads, store, faults) = (game.Ads, game.Purchases, new List<string>());
        ads.FailsToLoad = Befalls("ads do not load");
        ads.FailsToShow = Befalls("ads do not show");
        ads.RewardsTwice = Befalls("videos reward twice");
        ads.HoldsBackInterstitials = Befalls("interstitials never come");
        store.FailsToStart = Befalls("the store does not start");
        store.SellsNothing = Befalls("the store sells nothing");
        store.DeclinesPayments = Befalls("payments are declined");
        store.ExtraSeconds = Befalls("the store is slow") ? dice.Between(1, 10) : 0;
        store.Receipt = Befalls("receipts are garbled")
            ? dice.Pick("", "{", "[]", """{"Payload":1}""")
            : null;
        Note($"from now on {string.Join(", ", faults.DefaultIfEmpty("ads and the store work"))}");

        // The answer is looked up in the list, so each fault needs a text of its own; a repeated
        // one would befall whenever the first did.
        bool Befalls(string fault)
        {
            if (dice.OneIn(6))
                faults.Add(fault);
            return faults.Contains(fault);
        }
    }

    private void Relaunch() => Relaunch(dice.SpanUpTo(LongestAbsence));

    private void Relaunch(TimeSpan absence)
    {
        Note($"quit, and launch after {absence}");
        // Quitting begins with a pause, which lets go of a held cat. Should it merge, the result is what must last.
        if (Pointer.IsDown)
            game.Run.SetPaused(true);
        // Has to stand between the pause and the quit, so that the books are taken after a held
        // cat is let go and while the game still runs.
        books.BeforeQuit();
        game.Quit();
        game.Clock.Now += absence;
        if (dice.OneIn(6))
            JumpClock();
        Relaunches++;
        Launch();
    }

    /// <summary>
    /// Unlike Relaunch, this neither pauses nor quits, so the running game is given no sign of its
    /// end. The clock stays where it is.
    /// </summary>
    private void CutPower()
    {
        Note($"cut the power, and launch again");
        books.BeforePowerCut();
        Relaunches++;
        Launch();
    }
}
