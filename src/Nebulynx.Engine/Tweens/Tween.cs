namespace Nebulynx.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start values when it begins, runs on
/// while its owner is inactive, and ends when the owner is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease;
    private int loops = 1;
    private LoopType loopType;
    private double elapsed;
    private long currentLoop;
    private bool hasStartValues;
    private Action? started;
    private Action? updated;
    private Action? looped;
    private Action? completed;

    private protected Tween(IHasNode owner, float duration, Ease ease)
    {
        (Owner, Duration, this.ease) = (owner, duration, ease);
        owner.Node.Run.Tweens.Add(this);
    }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    public float TimeScale { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>Neither finished nor killed; it may be paused.</summary>
    public bool IsActive => !IsComplete && !IsKilled && !Owner.IsDestroyed;

    public bool IsPlaying => IsActive && !IsPaused;

    internal IHasNode Owner { get; }
    internal float Delay { get; private set; }
    internal bool HasBegun { get; private set; }
    internal bool IsInSequence { get; set; }
    internal bool IsListed { get; set; }
    internal double TotalDuration => loops == Forever ? double.PositiveInfinity : (double)Duration * loops;

    /// <summary>
    /// Counts the seeks, rewinds and kills. If it changes across a callback, the callback has taken the tween
    /// over, and whatever was under way must leave it alone.
    /// </summary>
    private protected int Turn { get; private set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        elapsed = -seconds;
        return this;
    }

    public Tween Looped(int times = Forever, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (times < 0 ? Forever : Math.Max(times, 1), type);
        return this;
    }

    /// <summary>Goes there and back again; each way counts as one of the <paramref name="times"/>.</summary>
    public Tween Yoyo(int times = Forever) => Looped(times, LoopType.Yoyo);

    public Tween OnStart(Action callback) => Subscribe(ref started, callback);

    public Tween OnUpdate(Action callback) => Subscribe(ref updated, callback);

    /// <summary>Called when a new loop begins, at most once a frame.</summary>
    public Tween OnLoop(Action callback) => Subscribe(ref looped, callback);

    public Tween OnComplete(Action? callback) => Subscribe(ref completed, callback);

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Play() => IsPaused = false;

    /// <summary>Plays again from the start values, without the delay; also after it has completed.</summary>
    public void Restart()
    {
        if (IsKilled)
            return;
        Rewind();
        Play();
        Owner.Node.Run.Tweens.Add(this);
    }

    /// <summary>Jumps to the end values. An endless tween ends with its first loop.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsActive)
            Seek(double.PositiveInfinity, silently: !withCallbacks);
    }

    /// <summary>Stops where it is, for good, without completing.</summary>
    public void Kill()
    {
        IsKilled = true;
        Turn++;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds * TimeScale;
        if (elapsed >= 0)
            Seek(elapsed, silently: false);
    }

    internal void Seek(double time, bool silently)
    {
        var turn = ++Turn;
        var isBeginning = !HasBegun;
        Begin(silently);

        var isOver = time >= TotalDuration;
        var loop =
            isOver ? Math.Max(loops, 1) - 1
            : Duration > 0 ? (long)(time / Duration)
            : currentLoop + 1;
        if (turn == Turn && loop != currentLoop)
            EnterLoop(loop, silently, announce: !isBeginning && loop > currentLoop);
        if (turn == Turn)
            Show(isOver || Duration <= 0 ? 1 : (float)(time / Duration - loop), silently);
        if (turn != Turn)
            return;

        IsComplete = isOver;
        Call(updated, silently);
        if (isOver && turn == Turn)
            Call(completed, silently);
    }

    internal void Rewind()
    {
        Turn++;
        if (hasStartValues)
            ShowStart();
        (elapsed, currentLoop, HasBegun, IsComplete) = (0, 0, false, false);
    }

    private protected virtual void ReadStartValues() { }

    /// <summary>Shows the state at an eased progress: 0 is the start and 1 the end.</summary>
    private protected abstract void Apply(float progress, bool silently);

    private protected virtual void ShowStart() => Apply(0, silently: true);

    private static void Call(Action? callbacks, bool silently)
    {
        if (callbacks is not null && !silently)
            Log.Guard(callbacks, static call => call());
    }

    private void Begin(bool silently)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Call(started, silently);
        }
        if (!hasStartValues)
            ReadStartValues();
        hasStartValues = true;
    }

    private void EnterLoop(long loop, bool silently, bool announce)
    {
        var turn = Turn;
        Show(1, silently);
        if (turn != Turn)
            return;
        currentLoop = loop;
        if (loopType == LoopType.Restart)
            ShowStart();
        Call(looped, silently || !announce);
    }

    private void Show(float share, bool silently)
    {
        var isBackward = loopType == LoopType.Yoyo && currentLoop % 2 == 1;
        var progress = ease.Apply(isBackward ? 1 - share : share);
        Apply(loopType == LoopType.Incremental ? progress + currentLoop : progress, silently || isBackward);
    }

    private Tween Subscribe(ref Action? callbacks, Action? callback)
    {
        callbacks += callback;
        return this;
    }
}

/// <summary>Hands a start value, read when it begins, and the progress to a function.</summary>
internal sealed class ValueTween<TState, TValue>(
    IHasNode owner,
    float duration,
    TState state,
    Func<TState, TValue> read,
    Action<TState, TValue, float> apply,
    Ease ease = Ease.OutQuad
) : Tween(owner, duration, ease)
{
    private TValue start = default!;

    private protected override void ReadStartValues() => start = read(state);

    private protected override void Apply(float progress, bool silently) => apply(state, start, progress);
}

/// <summary>Only lets time pass.</summary>
internal sealed class Interval(IHasNode owner, float duration) : Tween(owner, duration, Ease.Linear)
{
    private protected override void Apply(float progress, bool silently) { }
}
