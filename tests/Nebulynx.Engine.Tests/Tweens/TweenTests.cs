/*
 * Moves a node with tweens, sequences and an animator, and checks where it stands after exact
 * amounts of time. A test starts the motion, advances the clock with Host.Step in one frame or
 * Host.Wait in several, then compares X through AssertAt. Slide is linear and lasts one second, so
 * a quarter of a second from 0 towards 100 reads as 25. Callbacks leave words through Note, and
 * AssertNoted compares those left since its last call.
 */
namespace Nebulynx.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private Node Dot => field ??= Ui.AddNode("Dot");

    /// <summary>
    /// A bound of 0.01 per thousandth of the run allows ten times linear speed; the negative side
    /// lets an ease swing back.
    /// </summary>
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f), -0.01, 0.01);
    }

    /// <summary>
    /// At 1.25 seconds the second loop is a quarter done: Restart gives 25, Yoyo runs back to 75,
    /// Incremental adds to the first 100 for 125. By 9 seconds all four loops are over, and Yoyo's
    /// fourth ends at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25, 25)]
    [InlineData(LoopType.Restart, 9, 100)]
    [InlineData(LoopType.Yoyo, 1.25, 75)]
    [InlineData(LoopType.Yoyo, 2.25, 25)]
    [InlineData(LoopType.Yoyo, 9, 0)]
    [InlineData(LoopType.Incremental, 1.25, 125)]
    [InlineData(LoopType.Incremental, 9, 400)]
    public void Four_loops_stand_in_the_same_place_at_any_frame_rate(LoopType type, double seconds, float x)
    {
        // The second pass takes the whole time in one frame, so a single step may cross several
        // loops.
        foreach (var frame in new[] { 1 / 60.0, seconds })
        {
            Dot.Position = default;
            var tween = Slide(100).Looped(4, type);
            Host.Wait(seconds, frame);
            AssertAt(x);
            // A slide stopped at 1.25 seconds has 2.75 left and would go on moving the node during
            // the next pass.
            tween.Kill();
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_obeys_pause_speed_and_restart()
    {
        var tween = Slide(100).Delayed(1).OnComplete(Note("done"));
        Host.Step(0.5);
        Dot.At(20, 0);
        // The clock is now at 1.25, a quarter into the move. The start was read as 20 when the
        // delay ended, so X is 20 + 80 / 4 = 40.
        Host.Step(0.75);
        AssertAt(40);

        tween.Pause();
        Host.Step(5);
        tween.Play();
        tween.TimeScale = 2;
        // At double speed this adds half the move: 20 + 80 * 0.75 = 80. The five paused seconds
        // add nothing.
        Host.Step(0.25);
        AssertAt(80);

        Host.Wait(1);
        // Restart goes back at once to the 20 read the first time, not to a start read afresh at
        // 100.
        tween.Restart();
        AssertAt(20);
        Host.Wait(1);
        AssertNoted("done done");
    }

    /// <summary>
    /// The first step reaches 50 and triggers the takeover. After a restart the second step stands
    /// at 25, below the threshold, so it does not trigger again.
    /// </summary>
    [Theory]
    [InlineData("kill", 50, "")]
    [InlineData("complete", 100, "done")]
    [InlineData("restart", 25, "")]
    public void A_tween_can_be_taken_over_from_its_own_update(string move, float x, string noted)
    {
        var tween = Slide(100).OnComplete(Note("done"));
        tween.OnUpdate(() =>
        {
            if (Dot.Position.X >= 50)
                TakeOver(tween, move);
        });
        Host.Step(0.5);
        Host.Step(0.25);
        AssertAt(x);
        AssertNoted(noted);
    }

    /// <summary>
    /// The step of 5 seconds would cross the whole sequence, but the callback at second 1 takes
    /// over. Kill stays at 100, complete still makes the later calls, and restart drops the rest of
    /// the step, leaving 25 after the next one.
    /// </summary>
    [Theory]
    [InlineData("kill", 100, "")]
    [InlineData("complete", 200, "later done")]
    [InlineData("restart", 25, "")]
    public void A_sequence_can_be_taken_over_from_its_own_callback(string move, float x, string noted)
    {
        var sequence = Dot.Sequence().Append(Slide(100));
        sequence
            .AppendCallback(() => TakeOver(sequence, move))
            .Append(Slide(200))
            .AppendCallback(Note("later"))
            .OnComplete(Note("done"));
        Host.Step(5);
        Host.Step(0.25);
        AssertAt(x);
        AssertNoted(noted);
    }

    [Fact]
    public void A_sequence_appends_joins_and_inserts()
    {
        // The slides run over seconds 0 to 1 and 2 to 3. Join starts the fade with the latest
        // slide, so it runs from 2 to 4 and sets the end. At 2.5 X is halfway back and alpha has
        // lost a quarter.
        Dot.Sequence()
            .Append(Slide(100))
            .AppendInterval(1)
            .AppendCallback(Note("rested"))
            .Append(Slide(0))
            .Join(Dot.FadeTo(0, 2).Eased(Ease.Linear))
            .InsertCallback(0.5f, Note("early"))
            .OnComplete(Note("done"));
        Host.Step(2.5);
        AssertAt(50);
        Assert.Equal(0.75f, Dot.Alpha, 3);
        AssertNoted("early rested");
        Host.Step(1.5);
        AssertNoted("done");
        Assert.Equal(0, Host.Run.TweenCount);
    }

    /// <summary>
    /// One loop lasts 2 seconds with the callback at 1. Yoyo at 2.5 is half a second back from the
    /// end, at 200. Its second loop passes the callback backwards in silence, hence two words
    /// instead of three.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5, 50, "middle middle middle")]
    [InlineData(LoopType.Yoyo, 2.5, 200, "middle middle")]
    [InlineData(LoopType.Yoyo, 3.5, 50, "middle middle")]
    public void A_looped_sequence_calls_back_on_each_way_forward(
        LoopType type,
        double seconds,
        float x,
        string noted
    )
    {
        Dot.Sequence().Append(Slide(100)).AppendCallback(Note("middle")).Append(Slide(300)).Looped(3, type);
        Host.Wait(seconds);
        AssertAt(x);
        Host.Wait(9);
        AssertAt(300);
        AssertNoted(noted);
    }

    [Fact]
    public void Completing_silently_shows_the_end_and_calls_nobody()
    {
        Dot.Sequence()
            .AppendCallback(Note("step"))
            .Append(Slide(100))
            .OnComplete(Note("done"))
            .Complete(withCallbacks: false);
        Host.Wait(2);
        AssertAt(100);
        AssertNoted("");
    }

    [Fact]
    public void Killing_a_nodes_tweens_spares_the_calls_of_its_components()
    {
        Slide(100);
        // This call is started by the component, not the node, so KillTweens must leave it
        // running.
        Dot.Attach(new Script()).After(1, Note("call"));
        Dot.KillTweens();
        Host.Step(1);
        AssertAt(0);
        AssertNoted("call");
    }

    [Fact]
    public void A_tween_that_throws_does_so_once()
    {
        Dot.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        Assert.Throws<AggregateException>(() => Host.Step());
        // A tween still alive after its exception would throw again here and fail the test.
        Host.Wait(2);
    }

    [Fact]
    public void Punches_and_shakes_come_home_and_jumps_and_paths_arrive()
    {
        (Func<Tween> Start, Vector2 End)[] cases =
        [
            (() => Dot.PunchPosition(new(50, 0), 1, vibrato: 3), new(10, 10)),
            (() => Dot.ShakePosition(new(50), 1), new(10, 10)),
            (() => Dot.JumpTo(new(90, 10), 40, 1), new(90, 10)),
            (() => Dot.FollowPath([new(10, 10), new(50, 90), new(90, 0)], 1), new(90, 0)),
        ];
        // Each tween is made by a function, so that it starts after the node is put back at (10,
        // 10).
        foreach (var (start, end) in cases)
        {
            Dot.At(10, 10);
            start();
            Host.Step(0.17);
            Assert.True(Vector2.Distance(Dot.Position, new(10, 10)) > 5);
            Host.Step(1);
            Assert.Equal(0, Vector2.Distance(Dot.Position, end), 3);
        }
    }

    [Fact]
    public void An_animator_plays_its_queue_and_poses_higher_tracks_over_lower()
    {
        var animator = Dot.Attach(new Animator());
        animator.Define("enter").Key(Dot, Channel.X, (0, 0), (1, 100, Ease.Linear));
        animator.Define("idle").Key(Dot, Channel.X, (0, 100), (1, 200, Ease.Linear));
        animator.Define("flinch").Key(Dot, Channel.X, (0, -5), (0.5f, -5));
        animator.Play("enter");
        animator.Queue("idle", loop: true);

        Host.Wait(0.5, 0.25);
        AssertAt(50);
        // At 3.25 seconds idle has run for 2.25, so its third round is a quarter done: 125.
        Host.Wait(2.75, 0.25);
        AssertAt(125);
        animator.Play("flinch", track: 1);
        Host.Step(0.25);
        AssertAt(-5);
        // Flinch lasts half a second and is over. Idle kept running beneath it and is now halfway
        // through a round, at 150.
        Host.Wait(1, 0.25);
        AssertAt(150);
        Assert.False(animator.IsPlaying(track: 1));
    }

    private static void TakeOver(Tween tween, string move)
    {
        if (move == "kill")
            tween.Kill();
        else if (move == "restart")
            tween.Restart();
        else
            tween.Complete();
    }

    private Tween Slide(float x) => Dot.MoveToX(x, 1).Eased(Ease.Linear);

    private void AssertAt(float x) => Assert.Equal(x, Dot.Position.X, tolerance: 0.01f);
}
