/*
 * Checks how much absence the game credits to a universe and how much of it counts double. The
 * tests pass time by playing, minimising, closing the game or moving its clock, then read the
 * result through `TakeMinutes`. Taking empties the ledger, so each call reports what has gathered
 * since the one before.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.State;

public sealed class AbsenceLedgerTests
{
    private static readonly TimeSpan tenMinutes = TimeSpan.FromMinutes(10);

    [Fact]
    public void Time_spent_playing_is_no_absence_with_or_without_the_focus()
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(5));
        game.Run.SetFocus(false);
        // Ten minutes of frames without the focus still count as playing, because the game was
        // never paused.
        game.Wait(600, frameSeconds: 5);
        game.Run.SetFocus(true);
        Assert.Equal((0, 0), TakeMinutes());
    }

    [Fact]
    public void An_absence_outlasts_every_save_and_is_paid_once()
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(5));
        game.Run.SetPaused(true);
        game.Clock.Now += tenMinutes;
        // Saving during the absence must not move its start; otherwise the ten minutes before it
        // would be lost.
        PlayerData.Save();
        game.Relaunch(after: tenMinutes);

        var returns = 0;
        Timers.ReturnedEvent.Add(Persistent, () => returns++);
        game.Clock.Now += tenMinutes;
        PlayerData.Save();
        game.Wait(120, frameSeconds: 1);

        // The tuple is evaluated from left to right: one return, then all three stretches of ten
        // minutes, then nothing, since the first take emptied the ledger.
        Assert.Equal((1, (30, 0), (0, 0)), (returns, TakeMinutes(), TakeMinutes()));
        game.SaveAndReload();
        // What was paid stays paid after a reload.
        Assert.Equal((0, 0), TakeMinutes());
    }

    /// <summary>
    /// Of ten minutes away, a one-minute booster doubles 1, while a thirty-minute one doubles 10
    /// and no more. Closing and minimising must give the same result.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(30, 10, true)]
    public void A_booster_doubles_only_the_part_it_lasted(int boosterMinutes, int doubled, bool closed)
    {
        using var game = TestGame.StartRules(
            Saves.WithOpenedCats(5).WithTimer(TypeTimer.DoubleCoinsTimer, boosterMinutes * 60)
        );
        if (closed)
            game.Relaunch(after: tenMinutes);
        else
            game.Minimise(tenMinutes);
        game.Wait(1);
        Assert.Equal((10, doubled), TakeMinutes());
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_until_it_passes_the_point_it_had_reached()
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(5));
        // Puts the clock a day behind the furthest point it had reached.
        game.Relaunch(after: TimeSpan.FromDays(-1));
        Assert.Equal((0, 0), TakeMinutes());
        game.Minimise(tenMinutes);
        Assert.Equal((0, 0), TakeMinutes());
        // The clock was a day less ten minutes behind; another day takes it ten minutes past that
        // point, and those ten are paid.
        game.Minimise(TimeSpan.FromDays(1));
        Assert.Equal((10, 0), TakeMinutes());
    }

    [Fact]
    public void A_universe_is_absent_from_the_moment_it_was_left()
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(5));
        game.Wait(300, frameSeconds: 5);
        Progress.SetActualUniverse(1);
        // Universe 1 had not been left before, so the 300 seconds spent in the other one are not
        // owed here.
        Assert.Equal((0, 0), TakeMinutes());
        game.Wait(600, frameSeconds: 5);
        game.SaveAndReload();
        // Universe 0 was left ten minutes ago, and that moment has to survive the save and reload.
        Progress.SetActualUniverse(0);
        Assert.Equal((10, 0), TakeMinutes());
    }

    private static (int Length, int Doubled) TakeMinutes()
    {
        // Rounding to whole minutes absorbs the few seconds of frames that starting and waiting
        // add.
        var (length, doubled) = PlayerData.Absences.Take();
        return ((int)Math.Round(length.TotalMinutes), (int)Math.Round(doubled.TotalMinutes));
    }
}
