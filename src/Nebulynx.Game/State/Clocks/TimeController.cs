namespace Nebulynx.Game.State;

/// <inheritdoc cref="ITimeController"/>
public sealed class TimeController(SynchronizedTime syncTime) : Component, ITimeController, IUpdate
{
    private readonly PlayerTimersDataWrapper timers = PlayerData.PlayerTimersDataWrapper;
    private readonly AbsenceLedger absences = PlayerData.Absences;

    public static ITimeController Instance => Run.Get<TimeController>();

    public Signal<TimerObject> TimerStatusChangedEvent { get; } = new();
    public Signal OnUpdateEvent { get; } = new();
    public Signal ReturnedEvent { get; } = new();

    /// <summary>Starts the service, once, after the player's state is loaded.</summary>
    public static void Init()
    {
        if (Run.Find<TimeController>() is not null)
            return;
        var node = Persistent.AddNode(nameof(TimeController));
        node.Attach(Run.Provide(new TimeController(node.Attach(new SynchronizedTime()))));
    }

    public static void Save() => PlayerData.PlayerTimersDataWrapper.SaveTime = Instance.GetCurrentTime();

    /// <summary>The game clock at the last save of this run; 0 before it.</summary>
    public static double GetTimeLastSave() => PlayerData.PlayerTimersDataWrapper.SaveTime;

    public double GetCurrentTime() => syncTime.CurrentTime;

    public TimerObject CreateTimer(TypeTimer typeTimer, double duration)
    {
        var timer = new TimerObject();
        timer.Initialize(typeTimer, GetCurrentTime(), GetCurrentTime() + duration);
        timers.AddTimer(timer);
        return timer;
    }

    public TimerObject? GetTimer(TypeTimer typeTimer) => timers.GetTimer(typeTimer);

    public void DestroyTimer(TimerObject timer) => timers.RemoveTimer(timer);

    // Through a float, which rounds away the clock's last digits: three seconds must not read as four.
    public TimeSpan GetTimeLeft(TimerObject timer, double currentTime) =>
        TimeSpan.FromSeconds(MathF.Ceiling((float)timer.SecondsLeft(currentTime)));

    public void Update()
    {
        // A machine that wakes from sleep need not report a change of focus.
        var hasReturned = absences.NoteFrame();
        if (hasReturned)
            SynchronizedTime.SynchTimeRightNow();

        for (var index = 0; timers.GetTimer(index) is { } timer; index++)
            if (timer.FinishIfDue(GetCurrentTime()))
                TimerStatusChangedEvent.Raise(timer);

        if (hasReturned)
            ReturnedEvent.Raise();
        OnUpdateEvent.Raise();
    }
}
