/*
 * Tests routines, which are iterators that yield what they wait for, and timed calls made with
 * After and Every. Host.Wait plays as many frames as the given seconds need, by default or at a
 * given frame length, and the diary shows what ran in them. A routine runs up to its first yield
 * as soon as it is started, so its first note is there before any Step.
 */
namespace Nebulynx.Engine.Tests.Timing;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void A_routine_waits_for_frames_seconds_conditions_and_fixed_steps()
    {
        var isReady = false;
        var routine = Ui.Add(new Script()).StartRoutine(Steps());
        AssertNoted("start");
        Host.Step();
        Host.Wait(0.9);
        AssertNoted("frame");
        // Five seconds are far more than the routine's one, yet it must stop at the condition,
        // which is still false.
        Host.Wait(5);
        AssertNoted("second");
        isReady = true;
        Host.Wait(0.1);
        AssertNoted("ready fixed");
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            Diary.Add("start");
            yield return Wait.NextFrame;
            Diary.Add("frame");
            yield return Wait.Seconds(1);
            Diary.Add("second");
            yield return Wait.Until(() => isReady);
            Diary.Add("ready");
            yield return Wait.FixedStep;
            Diary.Add("fixed");
        }
    }

    /// <summary>
    /// Starting already notes one tick. A second would mean that the routine was resumed in the
    /// frame that started it, although it waits for the next.
    /// </summary>
    [Fact]
    public void A_routine_started_by_a_tap_steps_once_in_that_frame()
    {
        var script = Ui.Add(new Script());
        Host.Finger.Tap(Ui.Add(new Button(() => script.StartRoutine(Ticks()))).Sized(100));
        AssertNoted("tick");
    }

    /// <summary>
    /// The parent's callback runs while the wake-up is still under way, and the routine must
    /// survive the rest of it: one tick at the start, one in the Step.
    /// </summary>
    [Fact]
    public void A_waking_parent_can_start_a_routine_on_its_child()
    {
        var parent = Ui.AddNode("Parent").Hidden();
        var child = parent.Add(new Script());
        parent.Attach(new Script { WhenEnabled = () => child.StartRoutine(Ticks()) });
        parent.SetActive(true);
        Host.Step();
        AssertNoted("tick tick");
    }

    /// <summary>
    /// The only tick is the one from the start, so showing the script again does not resume its
    /// routine. The call due at 1 second comes while the script is hidden; the one due at 3 is
    /// lost, because the script is destroyed at about 1.5.
    /// </summary>
    [Fact]
    public void Hiding_ends_routines_for_good_but_only_destroying_ends_timed_calls()
    {
        var script = Ui.Add(new Script());
        script.StartRoutine(Ticks());
        script.After(1, Note("early"));
        script.After(3, Note("late"));

        script.Node.SetActive(false);
        Host.Wait(1.5);
        script.Node.SetActive(true);
        Host.Step();
        script.Node.Destroy();
        Host.Wait(3);
        AssertNoted("tick early");
        Assert.Equal(0, Host.Run.TweenCount);
    }

    /// <summary>
    /// Without firstAfter the first call comes after one interval; with 0 the calls fall at 0, 1
    /// and 2 seconds. Over 100 seconds, beats counted from the frame that ran them could slip by a
    /// frame each time and miss the hundred. Three frames of 10 seconds give 3 calls, not 30, and
    /// an interval of 0 means one call a frame.
    /// </summary>
    [Theory]
    [InlineData(1, null, 1 / 60.0, 100.5, 100)]
    [InlineData(1, 0f, 1 / 60.0, 2.5, 3)]
    [InlineData(1, null, 10, 30, 3)]
    [InlineData(0, null, 0.25, 1, 4)]
    public void A_repeating_call_keeps_its_beat_and_comes_at_most_once_a_frame(
        float interval,
        float? firstAfter,
        double frame,
        double seconds,
        int calls
    )
    {
        Ui.Every(interval, Note("call"), firstAfter);
        Host.Wait(seconds, frame);
        Assert.Equal(calls, Diary.Count);
    }

    /// <summary>
    /// Never ends by itself, so when the ticks stop, something else has ended the routine.
    /// </summary>
    private IEnumerable<Wait> Ticks()
    {
        while (true)
        {
            Diary.Add("tick");
            yield return Wait.NextFrame;
        }
    }
}
