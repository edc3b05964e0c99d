namespace Nebulynx.Engine;

/// <summary>
/// One run of the game, from launch to quit. It owns everything that changes; static names elsewhere are
/// only doors onto <see cref="Current"/>.
/// </summary>
public sealed class Run : IDisposable
{
    private const int MostFixedStepsPerFrame = 5;

    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<object, object> locals = [];
    private double unsteppedTime;

    public Run(Platform platform)
    {
        current = this;
        Platform = platform;
        Random = new Random(platform.Seed);
        EffectsRandom = new Random(~platform.Seed);
        Stage = new Stage(this);
        Scenes = new SceneManager(Stage);
        Pointer = new Pointer(Stage);
        Preferences = PreferenceStore.Open(platform.DataFolder, platform.CheckDataFolder);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No game is running.");

    public Platform Platform { get; }
    public Stage Stage { get; }
    public SceneManager Scenes { get; }
    public Pointer Pointer { get; }
    public PreferenceStore Preferences { get; }
    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>Raised at every step, also while the game is paused and nothing else runs.</summary>
    public Signal Heartbeat { get; } = new();

    /// <summary>How many tweens and timed calls are alive; a steady rise means a leak.</summary>
    public int TweenCount => Tweens.Count;

    internal Random Random { get; }

    /// <summary>Kept apart, so that changing a sparkle never changes what happens in the game.</summary>
    internal Random EffectsRandom { get; }

    internal LifeCycle LifeCycle { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Signal<LogEntry> Logged { get; } = new();
    internal long Frame { get; private set; }
    internal double Now { get; private set; }
    internal float Delta { get; private set; }

    /// <summary>Makes an object the current run's one <typeparamref name="T"/>.</summary>
    public static T Provide<T>(T singleton)
        where T : class
    {
        Current.locals[typeof(T)] = singleton;
        return singleton;
    }

    /// <summary>The provided <typeparamref name="T"/>; null before it is provided and after it is destroyed.</summary>
    public static T? Find<T>()
        where T : class =>
        Current.locals.GetValueOrDefault(typeof(T)) is T found and not IHasNode { IsDestroyed: true }
            ? found
            : null;

    public static T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    public static T GetOrCreate<T>(Func<T> create)
        where T : class => Find<T>() ?? Provide(create());

    /// <summary>For a host that keeps several runs on one thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Advances the game by one frame. Nothing is drawn.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Heartbeat.Raise();
        if (IsPaused)
            return;

        Frame++;
        Now += seconds;
        Delta = (float)seconds;
        Pointer.Dispatch();
        RunFixedSteps();
        LifeCycle.RunFirstFrames();
        LifeCycle.Update();
        Routines.Resume(fixedStep: false);
        Tweens.Advance(Delta);
        LifeCycle.DestroyDoomed();
        Scenes.Advance();
    }

    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Stage.Broadcast(component => component.OnFocus(hasFocus));
    }

    public void SetPaused(bool isPaused)
    {
        MakeCurrent();
        if (IsPaused == isPaused)
            return;
        if (isPaused)
            Pointer.LetGo();
        IsPaused = isPaused;
        Stage.Broadcast(component => component.OnPause(isPaused));
    }

    /// <summary>Ends the run in good order: the game loses focus, pauses, and its preferences reach the disk.</summary>
    public void Quit()
    {
        SetFocus(false);
        SetPaused(true);
        Stage.Root.DestroyNow();
        Preferences.Flush();
        Dispose();
    }

    /// <summary>Drops the run as it is, as a power cut would.</summary>
    public void Dispose()
    {
        foreach (
            var disposable in locals
                .Values.OfType<IDisposable>()
                .Where(local => local is not Component)
                .ToList()
        )
            disposable.Dispose();
        locals.Clear();
        if (current == this)
            current = null;
    }

    internal T Local<T>(object key, Func<T> create)
        where T : class
    {
        if (!locals.TryGetValue(key, out var value))
            locals[key] = value = create();
        return (T)value;
    }

    private void RunFixedSteps()
    {
        unsteppedTime = Math.Min(unsteppedTime + Delta, MostFixedStepsPerFrame * (double)Time.FixedDelta);
        for (; unsteppedTime >= Time.FixedDelta; unsteppedTime -= Time.FixedDelta)
        {
            LifeCycle.FixedStep();
            Routines.Resume(fixedStep: true);
        }
    }
}
