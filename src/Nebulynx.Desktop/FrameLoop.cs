using System.Diagnostics;

namespace Nebulynx.Desktop;

/// <summary>Drives a run from a window: events in, one step, one picture out.</summary>
public sealed class FrameLoop(GameWindow window, Run run, Speaker? speaker = null) : IDisposable
{
    // A hitch is played out as a short step; a gap this long means that the machine slept or we were stopped.
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.25);

    private readonly Renderer renderer = new(run);
    private readonly DrawPace pace = new();
    private long lastFrameStamp = Stopwatch.GetTimestamp();
    private DateTimeOffset lastFrameTime = run.Platform.Time.GetUtcNow();

    /// <summary>The player has closed the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>
    /// Plays one frame at the display's pace or, while minimised, naps until something happens. Without the
    /// focus, only some of the frames are drawn.
    /// </summary>
    public void Turn()
    {
        if (run.IsPaused)
            GameWindow.WaitForEvent(MinimisedNap);
        else
            SleepOutFrame();
        Frame();
    }

    /// <summary>Plays one frame at once.</summary>
    /// <param name="seconds">How far to step the game; by default, the time since the frame before.</param>
    public void Frame(double? seconds = null)
    {
        var step = TakeElapsedTime();
        IsClosed |= !window.ForwardEvents(run);
        SetPaused(window.IsMinimised);
        run.Step(seconds ?? step.TotalSeconds);
        if (!run.IsPaused && pace.ShouldDraw(run.HasFocus, step.TotalSeconds))
            window.Show(renderer.Draw);
    }

    public void Dispose() => renderer.Dispose();

    // Where vsync works, the frame has used up its time already and this does nothing.
    private void SleepOutFrame()
    {
        var left = window.RefreshInterval - Stopwatch.GetElapsedTime(lastFrameStamp);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    private TimeSpan TakeElapsedTime()
    {
        var (stamp, time) = (Stopwatch.GetTimestamp(), run.Platform.Time.GetUtcNow());
        var elapsed = Stopwatch.GetElapsedTime(lastFrameStamp, stamp);

        // The stopwatch may stand still through a system sleep; the wall clock does not.
        // The pause lasts only until this frame has seen that the window is not minimised.
        if (elapsed >= ShortestAbsence || time - lastFrameTime >= ShortestAbsence)
            SetPaused(true);
        (lastFrameStamp, lastFrameTime) = (stamp, time);
        return run.IsPaused ? TimeSpan.Zero
            : elapsed < LongestStep ? elapsed
            : LongestStep;
    }

    private void SetPaused(bool isPaused)
    {
        if (run.IsPaused == isPaused)
            return;
        speaker?.SetPaused(isPaused);
        run.SetPaused(isPaused);
        if (isPaused)
            run.Preferences.Flush();
    }
}
