namespace Nebulynx.Game.State;

/// <summary>Time in which a universe was not played.</summary>
/// <param name="Doubled">How much of it the double-income booster was still running.</param>
public readonly record struct Absence(TimeSpan Length, TimeSpan Doubled);

/// <summary>
/// Knows how long each universe has gone unplayed and unpaid. A universe has a mark that moves with the clock
/// while it is played and stays behind while the game is closed, minimised or asleep. Saves store the marks, so an
/// absence survives any number of saves and is handed out exactly once. The clock is a <see cref="SteadyClock"/>,
/// so a mark never moves back, and a stretch of time once paid for is never paid again.
/// </summary>
public sealed class AbsenceLedger
{
    // Anything shorter is a slow frame.
    private static readonly TimeSpan shortestAbsence = TimeSpan.FromSeconds(2);

    private readonly SaveData save;
    private readonly PlayerTimersDataWrapper timers;
    private readonly DateTime?[] paidUntil;
    private TimeSpan doubled;
    private bool hasReturned;

    public AbsenceLedger(SaveData save, PlayerTimersDataWrapper timers)
    {
        (this.save, this.timers) = (save, timers);
        paidUntil = [.. save.lastsaveUniverse.Select(TimeStamp.Read)];
        Clock = new(paidUntil.Append(TimeStamp.Read(save.lastsave)).Max());
        NoteBooster(paidUntil[Active] ?? Clock.Now, Clock.Now);
    }

    /// <summary>The clock that the marks are set by. The game clock follows it.</summary>
    public SteadyClock Clock { get; }

    private int Active => save.ProgressData.ActiveUniverse;

    /// <summary>The active universe's unpaid absence, which from now on counts as paid. Never negative.</summary>
    public Absence Take()
    {
        var length = Clamp(CatchUp(), TimeSpan.MaxValue);
        var absence = new Absence(length, Clamp(doubled, length));
        (paidUntil[Active], doubled) = (Clock.Now, TimeSpan.Zero);
        return absence;
    }

    /// <summary>The moment up to which a universe's time is settled; null for one never played.</summary>
    public DateTime? PaidUntil(int universe) => paidUntil[universe];

    /// <summary>Called every frame; true in the first one after the game has stood still.</summary>
    internal bool NoteFrame()
    {
        CatchUp();
        (var returned, hasReturned) = (hasReturned, false);
        return returned;
    }

    /// <summary>Writes the marks, and the moment of the save, into the saved game.</summary>
    internal void Stamp()
    {
        CatchUp();
        for (var universe = 0; universe < paidUntil.Length; universe++)
            if (paidUntil[universe] is { } mark)
                save.SetLastSaveStringUniverse(universe, mark);
        save.LastSaveString = Clock.Now;
    }

    private static TimeSpan Clamp(TimeSpan span, TimeSpan most) => new(Math.Clamp(span.Ticks, 0, most.Ticks));

    /// <summary>Moves the active universe's mark past the time just played, and returns how far it is behind.</summary>
    private TimeSpan CatchUp()
    {
        var from = Clock.Now;
        var unpaid = from - (paidUntil[Active] ?? from);
        var withoutFrames = Clock.MoveOn();
        if (withoutFrames >= shortestAbsence)
        {
            unpaid += withoutFrames;
            NoteBooster(from, from + withoutFrames);
            hasReturned = true;
        }
        paidUntil[Active] = Clock.Now - unpaid;
        return unpaid;
    }

    // Measured at once: the next frame moves the end of an expired timer to the present.
    private void NoteBooster(DateTime from, DateTime until)
    {
        if (from < until && timers.GetTimer(TypeTimer.DoubleCoinsTimer) is { IsDone: false } booster)
            doubled += Clamp(
                TimeSpan.FromSeconds(booster.TimeEnd - TimeStamp.EpochSeconds(from)),
                until - from
            );
    }
}
