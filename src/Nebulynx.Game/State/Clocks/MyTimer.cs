namespace Nebulynx.Game.State;

/// <summary>Cool-downs by the device's clock. Each is one preference that holds the moment it was started.</summary>
public static class MyTimer
{
    public static void HardStartCustomeTimer(string key) =>
        Prefs.SetString(key, TimeStamp.Write(Clock.UtcNow));

    /// <summary>Starts a timer unless it is running.</summary>
    public static void StartCustomeTimer(string key)
    {
        if (HasCustomeTimer(key))
            Log.Info($"Timer with key {key} already exist!");
        else
            HardStartCustomeTimer(key);
    }

    /// <summary>A damaged timer counts as never started, so that it can be started again.</summary>
    public static bool HasCustomeTimer(string key) => StartOf(key) is not null;

    public static int GetCustomeTimeInSeconds(string key) => (int)Age(key).TotalSeconds;

    public static int GetCustomeTimeInDays(string key) => (int)Age(key).TotalDays;

    private static DateTime? StartOf(string key) => TimeStamp.Read(Prefs.GetString(key));

    private static TimeSpan Age(string key)
    {
        if (StartOf(key) is { } start)
            return Clock.UtcNow - start;
        Log.Info($"Timer with key{key} not found!");
        return TimeSpan.Zero;
    }
}
