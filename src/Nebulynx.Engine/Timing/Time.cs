namespace Nebulynx.Engine;

/// <summary>Frame time: it stands still while the game is paused, and is one value for a whole frame.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds of frames since the launch.</summary>
    public static double Now => Run.Current.Now;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Run.Current.Delta;
}

/// <summary>The device's wall clock. The player can set it either way.</summary>
public static class Clock
{
    public static DateTime UtcNow => Run.Current.Platform.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Run.Current.Platform.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Run.Current.Platform.Time.LocalTimeZone;
}
