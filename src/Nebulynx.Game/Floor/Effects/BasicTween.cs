namespace Nebulynx.Game.Floor;

/// <summary>One tween that a node carries for life: built once, paused at its start, and played on demand.</summary>
public abstract class BasicTween(float time) : Component
{
    public Tween Tween { get; private set; } = null!;

    /// <summary>The length of one loop in seconds.</summary>
    public float Time => time;

    public bool StartOnEnable { get; init; }
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutQuad;
    public int Loops { get; init; } = 1;
    public LoopType LoopType { get; init; }

    public Signal Started { get; } = new();
    public Signal Completed { get; } = new();

    public void Play()
    {
        if (Tween.IsActive)
            Tween.Play();
        else
            Restart();
    }

    /// <summary>Plays from the start values, without the delay.</summary>
    public void Restart()
    {
        // Anyone may have killed the node's tweens since.
        if (Tween.IsKilled)
            Build();
        SetStartValues();
        Tween.Restart();
    }

    /// <summary>Goes back to the start values without reporting completion.</summary>
    public void Stop()
    {
        Tween.Complete(withCallbacks: false);
        SetStartValues();
    }

    public void Pause() => Tween.Pause();

    public void TogglePause()
    {
        if (Tween.IsPaused)
            Tween.Play();
        else
            Tween.Pause();
    }

    protected abstract void SetStartValues();

    protected abstract Tween SetTween();

    protected override void OnCreated() => Build();

    protected override void OnEnabled()
    {
        if (StartOnEnable)
            Play();
    }

    protected override void OnDestroyed() => Stop();

    private void Build()
    {
        SetStartValues();
        Tween = SetTween()
            .Eased(Ease)
            .Delayed(Math.Max(Delay, 0))
            .Looped(Loops, LoopType)
            .OnStart(Started.Raise)
            .OnComplete(Completed.Raise)
            .Pause();
    }
}
