namespace Nebulynx.Game.State;

/// <summary>Time in which a universe was not played.</summary>
/// <param name="Doubled">How much of it the double-income booster was still running.</param>
public readonly record struct Absence(TimeSpan Length, TimeSpan Doubled);

/// <summary>
/// Knows how long each universe has gone unplayed and unpaid. A universe has a mark that moves with the wall
/// clock while it is played and stays behind while the game is closed, minimised or asleep. Saves store the
/// marks, so an absence survives any number of saves and is handed out exactly once.
/// </summary>
public sealed class AbsenceLedger
{
    // Anything shorter is a slow frame.
    private static readonly TimeSpan shortestAbsence = TimeSpan.FromSeconds(2);

    private readonly SaveData save;
    private readonly PlayerTimersDataWrapper timers;
    private readonly DateTime?[] paidUntil;
    private DateTime lastSeen = Clock.UtcNow;
    private double lastFrameTime = Time.Now;
    private TimeSpan doubled;
    private bool hasReturned;

    public AbsenceLedger(SaveData save, PlayerTimersDataWrapper timers)
    {
        (this.save, this.timers) = (save, timers);
        paidUntil = [.. save.lastsaveUniverse.Select(TimeStamp.Read)];
        NoteBooster(paidUntil[Active] ?? lastSeen, lastSeen);
    }

    private int Active => save.ProgressData.ActiveUniverse;

    /// <summary>The active universe's unpaid absence, which from now on counts as paid. Never negative.</summary>
    public Absence Take()
    {
        var length = Clamp(CatchUp(), TimeSpan.MaxValue);
        var absence = new Absence(length, Clamp(doubled, length));
        (paidUntil[Active], doubled) = (lastSeen, TimeSpan.Zero);
        return absence;
    }

    /// <summary>Called every frame; true in the first one after the game has stood still.</summary>
    internal bool NoteFrame()
    {
        CatchUp();
        (var returned, hasReturned) = (hasReturned, false);
        return returned;
    }

    /// <summary>Writes the marks into the saved game.</summary>
    internal void Stamp()
    {
        CatchUp();
        for (var universe = 0; universe < paidUntil.Length; universe++)
            if (paidUntil[universe] is { } mark)
                save.SetLastSaveStringUniverse(universe, mark);
    }

    private static TimeSpan Clamp(TimeSpan span, TimeSpan most) => new(Math.Clamp(span.Ticks, 0, most.Ticks));

    /// <summary>Moves the active universe's mark past the time just played, and returns how far it is behind.</summary>
    private TimeSpan CatchUp()
    {
        var now = Clock.UtcNow;
        var unpaid = Clamp(lastSeen - (paidUntil[Active] ?? lastSeen), TimeSpan.MaxValue);
        var withoutFrames = now - lastSeen - TimeSpan.FromSeconds(Time.Now - lastFrameTime);
        if (withoutFrames >= shortestAbsence)
        {
            unpaid += withoutFrames;
            NoteBooster(lastSeen, lastSeen + withoutFrames);
            hasReturned = true;
        }
        (lastSeen, lastFrameTime) = (now, Time.Now);
        paidUntil[Active] = now - Clamp(unpaid, now - DateTime.MinValue);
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
