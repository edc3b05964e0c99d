namespace Nebulynx.Game.State;

/// <summary>The time service's timers, where they live in the saved game.</summary>
public sealed class PlayerTimersDataWrapper(PlayerTimersData data)
{
    public int GetCountOfTimers => data.Timers.Count;

    /// <summary>The game clock at the last save of this run; 0 before it.</summary>
    public double SaveTime
    {
        get => data.SaveTime;
        set => data.SaveTime = value;
    }

    public TimerObject? GetTimer(int index) => index < data.Timers.Count ? data.Timers[index] : null;

    public TimerObject? GetTimer(TypeTimer typeTimer)
    {
        foreach (var timer in data.Timers)
            if (timer.TypeTimer == typeTimer)
                return timer;
        return null;
    }

    public void AddTimer(TimerObject timer) => data.Timers.Add(timer);

    public void RemoveTimer(TimerObject timer) => data.Timers.Remove(timer);

    public TimerObject[] GetAllTimer() => [.. data.Timers];
}
