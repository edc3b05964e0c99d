namespace Nebulynx.Engine.Headless;

/// <summary>
/// Runs the game without a window, on a manual clock and a scratch data folder. An exception in any callback
/// ends the step that caused it.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private const int LinesRemembered = 2000;

    // Shared, because reading every drawing and font again for each test would take most of its time.
    private static readonly Lazy<ContentLibrary> shippedContent = new(ContentLibrary.Locate);

    private readonly List<Exception> exceptions = [];
    private Renderer? renderer;
    private Run? run;

    public HeadlessHost() => Finger = new(this);

    public int Seed { get; set; } = 1;
    public ContentLibrary Content { get; set; } = shippedContent.Value;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("nebulynx-").FullName;
    public ManualClock Clock { get; } = new();
    public RecordingDevice Device { get; } = new();
    public Finger Finger { get; }

    /// <summary>While set, every write to the data folder is refused, as a full disk would refuse it.</summary>
    public bool IsDiskFull { get; set; }

    /// <summary>The latest lines of the log, over all launches.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>Plays a frame of so many seconds. A host with a window replaces it, to draw the frame as well.</summary>
    public Action<Run, double> PlayFrame { get; set; } = static (run, seconds) => run.Step(seconds);

    public Run Run => run ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Starts a run on the data folder as the run before left it.</summary>
    public Run Launch()
    {
        Crash();
        return run = new Run(
            new Platform
            {
                Time = Clock,
                Seed = Seed++,
                DataFolder = DataFolder,
                Content = Content,
                Device = Device,
                Audio = Device,
                LogSink = Note,
                CheckDataFolder = () => IsDiskFull ? new(WriteRefusal.Reason.DiskFull, DataFolder) : null,
            }
        );
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Run.Quit();
        Crash();
        ThrowIfFailed();
    }

    /// <summary>Ends the run with no chance to save.</summary>
    public void Crash()
    {
        renderer?.Dispose();
        run?.Dispose();
        (renderer, run) = (null, null);
    }

    public void Step(double seconds = FrameSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        PlayFrame(Run, seconds);
        ThrowIfFailed();
    }

    /// <summary>Plays on for a while. Longer frames get through long waits faster.</summary>
    public void Wait(double seconds, double frameSeconds = FrameSeconds)
    {
        for (var frames = Math.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    public void WaitUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? wanted = null
    )
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Waited {withinSeconds} s in vain for {wanted}");
            Step();
        }
    }

    /// <summary>Minimises the window for a while and brings it back.</summary>
    public void Minimise(TimeSpan duration)
    {
        Run.SetFocus(false);
        Run.SetPaused(true);
        Clock.Now += duration;
        Run.SetPaused(false);
        Run.SetFocus(true);
        Step();
    }

    /// <summary>The active components of a type, in tree order.</summary>
    public IEnumerable<T> All<T>()
        where T : Component =>
        Run.Stage.Root.FindAll<T>().Where(component => component.Node.IsActiveInHierarchy);

    /// <summary>The last active component of a type: of popups, the topmost.</summary>
    public T The<T>()
        where T : Component =>
        All<T>().LastOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.");

    public bool Shows<T>()
        where T : Component => All<T>().Any();

    /// <summary>The texts that would be drawn now, leaving aside what covers them.</summary>
    public IEnumerable<Text> VisibleTexts()
    {
        var texts = new List<Placed<Text>>();
        Run.Stage.Flatten(texts, static node => node.Alpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0);
        return from placed in texts
            let text = placed.Component
            where text.Content.Length > 0 && text.Color.A > 0
            where
                text.Bounds.Transformed(placed.From.ToScreen).Overlaps(placed.From.Clip?.Rect ?? Screen.Rect)
            select text;
    }

    public bool ShowsText(string content) => VisibleTexts().Any(text => text.Content == content);

    public byte[] Screenshot(int width = 540)
    {
        var png = (renderer ??= new(Run)).ToPng(width);
        ThrowIfFailed();
        return png;
    }

    public void Dispose()
    {
        Crash();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Throws what callbacks have thrown since the last step.</summary>
    public void ThrowIfFailed()
    {
        if (exceptions.Count == 0)
            return;
        var failure = new AggregateException([.. exceptions]);
        exceptions.Clear();
        throw failure;
    }

    private void Note(LogEntry entry)
    {
        if (Log.Count == LinesRemembered)
            Log.RemoveRange(0, LinesRemembered / 2);
        Log.Add(entry);
        if (entry.Exception is { } exception)
            exceptions.Add(exception);
    }
}
