using System.Globalization;

namespace Nebulynx.Game.State;

/// <summary>
/// A moment as stored text: a signed 64-bit number whose two top bits say what kind of time it is and whose
/// other bits count ticks since the year 1.
/// </summary>
public static class TimeStamp
{
    public const string None = "none";

    private const long LocalKind = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Stores a moment, given in UTC or else in the device's local time. The ticks are always UTC.</summary>
    public static string Write(DateTime time)
    {
        var ticks = time.Kind == DateTimeKind.Utc ? time.Ticks : UtcTicks(time.Ticks);
        return (ticks & TicksMask | LocalKind).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The moment in UTC; null for <see cref="None"/> and for anything that is no moment.</summary>
    public static DateTime? Read(string text)
    {
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored))
            return null;
        var ticks = stored & TicksMask;
        if (!IsOnCalendar(ticks))
            return null;
        // Without a kind the ticks are what the device's clock showed.
        if (stored == ticks)
            ticks = UtcTicks(ticks);
        return IsOnCalendar(ticks) ? new DateTime(ticks, DateTimeKind.Utc) : null;
    }

    /// <summary>The moment in the device's local time; now, if the text holds none.</summary>
    public static DateTime ReadLocal(string text) =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(Read(text) ?? Clock.UtcNow, Clock.Zone),
            DateTimeKind.Unspecified
        );

    /// <summary>A UTC moment on the game clock's scale.</summary>
    public static double EpochSeconds(DateTime utc) => (utc - DateTime.UnixEpoch).TotalSeconds;

    private static bool IsOnCalendar(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private static long UtcTicks(long localTicks) =>
        localTicks - Clock.Zone.GetUtcOffset(new DateTime(localTicks)).Ticks;
}
