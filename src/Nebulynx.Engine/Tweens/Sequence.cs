/*
 * Plays a list of tweens by seeking them from its own time line instead of letting the runner
 * advance them. Insert keeps the steps sorted by start and stretches Duration. Apply compares the
 * new time with the last position, then either runs the steps forward or takes them back, as yoyo
 * loops and overshooting eases require.
 */
namespace Nebulynx.Engine;

/// <summary>Tweens and callbacks on one time line. An ease on the sequence bends the whole line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private double position;

    internal Sequence(IHasNode owner)
        : base(owner, 0, Ease.Linear) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>
    /// A Join after this starts together with the interval, since lastStart moves to its beginning.
    /// </summary>
    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>
    /// The callback is the completion of a tween of length 0, so it runs once per forward pass and
    /// again only after a rewind.
    /// </summary>
    public Sequence InsertCallback(float time, Action callback) => Insert(time, Owner.After(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.");

        tween.IsInSequence = true;
        // Delay and length are read here, so set them before inserting. At time 1, a delay of 0.5
        // and a length of 2 give a start of 1.5 and a Duration of at least 3.5.
        var start = time + tween.Delay;
        var index = steps.Count;
        while (index > 0 && steps[index - 1].Start > start)
            index--;
        steps.Insert(index, (start, tween));
        Duration = Math.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress, bool silently)
    {
        // At the very end every step must finish, whatever rounding did to the sum of their lengths.
        var time = progress >= 1 ? double.PositiveInfinity : (double)progress * Duration;
        var isBackward = time < position;
        position = time;
        if (isBackward)
            StepBack(time);
        else
            StepForward(time, silently);
    }

    private protected override void ShowStart()
    {
        // The position may be infinite after a finished loop; without this reset the next loop
        // would count as backward.
        position = 0;
        StepBack(double.NegativeInfinity);
    }

    private void StepForward(double time, bool silently)
    {
        // A step's callback may kill, restart or complete this sequence, which changes Turn and
        // ends the loop.
        var turn = Turn;
        for (var i = 0; i < steps.Count && steps[i].Start <= time && turn == Turn; i++)
            if (steps[i].Tween.IsActive)
                steps[i].Tween.Seek(time - steps[i].Start, silently);
    }

    private void StepBack(double time)
    {
        // Going in reverse writes the earliest step's start values last, so they win where steps
        // share a property.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = steps[i];
            if (!tween.HasBegun || tween.IsKilled)
                continue;
            if (time < start)
                tween.Rewind();
            else if (time - start < tween.TotalDuration)
                tween.Seek(time - start, silently: true);
        }
    }
}
