/*
 * Runs iterators as routines that take one step at a time between waits. RoutineRunner.Start lists
 * a routine and takes its first step at once if the owner allows it. After that, a Resume call
 * offers it a step when its current wait is of the same kind, fixed or per frame. Stopping only
 * marks a routine, and the next Resume drops it from the list.
 */
namespace Nebulynx.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait FixedStep => new() { IsFixedStep = true };

    internal bool IsFixedStep { get; private init; }
    private double Deadline { get; init; }
    private Func<bool>? Condition { get; init; }

    /// <summary>
    /// A default wait has deadline 0 and no condition, and null != false is true, so it is over at
    /// once.
    /// </summary>
    internal bool IsOver => Time.Now >= Deadline && Condition?.Invoke() != false;

    public static Wait Seconds(double seconds) => new() { Deadline = Time.Now + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

/// <summary>An iterator run step by step. It stops when its component is disabled.</summary>
public sealed class Routine(Component owner, IEnumerable<Wait> steps)
{
    private readonly IEnumerator<Wait> steps = steps.GetEnumerator();
    private long lastFrame;

    public bool IsRunning { get; private set; } = true;

    internal Component Owner => owner;

    public void Stop() => IsRunning = false;

    internal void Resume(bool fixedStep)
    {
        if (!owner.MayRunRoutines)
            Stop();
        // A routine started earlier in this frame has had its step already.
        if (
            IsRunning
            && steps.Current.IsFixedStep == fixedStep
            && (fixedStep || lastFrame < owner.Node.Run.Frame)
        )
            Step();
    }

    /// <summary>
    /// Before the first MoveNext an iterator's Current is the default wait, so the first call runs
    /// the body up to its first yield. An exception from the condition or the body stops this
    /// routine and leaves the others running.
    /// </summary>
    internal void Step()
    {
        lastFrame = owner.Node.Run.Frame;
        try
        {
            if (steps.Current.IsOver && !steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        if (owner.MayRunRoutines)
            routine.Step();
        else
            routine.Stop();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume(bool fixedStep)
    {
        // The count is taken beforehand because a step may start further routines, which get their
        // first step in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(fixedStep);
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
