namespace Nebulynx.Game.State;

/// <summary>
/// The device's clock as the game counts it: it never runs back. Set back, it holds at the furthest moment it
/// had reached and moves on from there with the frames played alone, until the device's clock overtakes it. So
/// no stretch of time comes round twice, neither to be paid for again nor to stretch a timer.
/// </summary>
/// <param name="reached">The furthest moment that an earlier run had reached, if any.</param>
public sealed class SteadyClock(DateTime? reached)
{
    private double frameTime = Time.Now;

    /// <summary>The present in UTC, as of the last <see cref="MoveOn"/>.</summary>
    public DateTime Now { get; private set; } = Later(Clock.UtcNow, reached);

    /// <summary>The present, read without moving on, on the game clock's scale.</summary>
    public double EpochSeconds => TimeStamp.EpochSeconds(Present);

    private DateTime Played => Now + TimeSpan.FromSeconds(Math.Max(0, Time.Now - frameTime));

    private DateTime Present => Later(Clock.UtcNow, Played);

    private static DateTime Later(DateTime moment, DateTime? other) =>
        other is { } known && known > moment ? known : moment;

    /// <summary>Moves on to the present, and tells how much of the way the game stood still, without frames.</summary>
    public TimeSpan MoveOn()
    {
        var (played, present) = (Played, Present);
        (Now, frameTime) = (present, Time.Now);
        return present - played;
    }
}
