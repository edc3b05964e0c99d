namespace Nebulynx.Game.State;

/// <summary>The game clock, in seconds since 1970, and the timers that outlast a quit.</summary>
public interface ITimeController
{
    /// <summary>A timer has just been marked done.</summary>
    Signal<TimerObject> TimerStatusChangedEvent { get; }

    /// <summary>Every frame, after the due timers are marked.</summary>
    Signal OnUpdateEvent { get; }

    /// <summary>The first frame after the game was minimised or the machine slept: there is an absence to pay.</summary>
    Signal ReturnedEvent { get; }

    /// <summary>The oldest timer of a kind, done or not.</summary>
    TimerObject? GetTimer(TypeTimer typeTimer);

    void DestroyTimer(TimerObject timer);

    /// <summary>Rounded up to whole seconds; negative once the end has passed.</summary>
    TimeSpan GetTimeLeft(TimerObject timer, double currentTime);

    double GetCurrentTime();

    /// <summary>Starts a timer, also when there is one of that kind already. It stays until it is destroyed.</summary>
    TimerObject CreateTimer(TypeTimer typeTimer, double duration);
}
