namespace Nebulynx.Game.Goals;

public enum DayState
{
    /// <summary>An earlier day must be claimed first.</summary>
    Locked,

    /// <summary>The next day, while its 24 hours run.</summary>
    Waiting,
    Ready,
    Taken,
}

/// <summary>The five days of rewards, which are claimed once each and at least a day apart.</summary>
public static class DailyTrack
{
    private static readonly TimeSpan BetweenDays = TimeSpan.FromHours(24);

    public static int Days => DailyRewardItems.GetCountItems;

    /// <summary>Also how many days have been claimed.</summary>
    public static int NextDay => Math.Max(0, Prefs.GetInt(Key.Prefs.ReadyReward));

    public static bool IsOver => NextDay >= Days;

    /// <summary>The time until the next day opens, or null if it is open. A wait that is over is cleared away.</summary>
    public static TimeSpan? CheckTimer()
    {
        var timers = TimeController.Instance;
        if (timers.GetTimer(TypeTimer.DailyRewardTimer) is not { } timer)
            return null;
        if (!timer.IsDone)
            return timers.GetTimeLeft(timer, timers.GetCurrentTime());

        Log.Info("STOP DAILY TIMER");
        timers.DestroyTimer(timer);
        return null;
    }

    public static DayState StateOf(int day) =>
        day > NextDay ? DayState.Locked
        : day < NextDay ? DayState.Taken
        : CheckTimer() is not null ? DayState.Waiting
        : Prefs.GetInt(Key.Prefs.IsRewardTaken + day) > 0 ? DayState.Taken
        : DayState.Ready;

    /// <summary>Takes a day and starts the wait for the next. The caller saves, which stores both together.</summary>
    public static void Claim(int day)
    {
        if (day < Days - 1)
            TimeController.Instance.CreateTimer(TypeTimer.DailyRewardTimer, BetweenDays.TotalSeconds);
        Prefs.StageInt(Key.Prefs.ReadyReward, day + 1);
        Prefs.StageInt(Key.Prefs.IsRewardTaken + day, 1);
    }
}
