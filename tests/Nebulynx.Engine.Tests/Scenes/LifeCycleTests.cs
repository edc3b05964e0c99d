/*
 * Follows components from creation to destruction, and with them pauses, quitting, fixed steps,
 * scene changes and pools. A Diarist or a Script with a Note writes down each callback, and Host
 * moves the frames on between checks. Waking and hiding are told at once, while first frames,
 * updates and destruction wait for a Step, so where a Step stands in a test matters.
 */
namespace Nebulynx.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_component_lives_its_life_in_order()
    {
        var diarist = Ui.Add(new Diarist(Diary));
        AssertNoted("created enabled");
        Host.Step();
        AssertNoted("first update");

        diarist.Node.SetActive(false);
        Host.Step();
        diarist.Node.SetActive(true);
        // Destroying only marks the node: it still gets its update in the next frame and goes
        // after that. The second call must not bring a second "disabled destroyed".
        diarist.Node.Destroy();
        diarist.Node.Destroy();
        Assert.False(diarist.IsDestroyed);
        Host.Step();
        Host.Step();
        AssertNoted("disabled enabled update disabled destroyed");
        Assert.Empty(Ui.Children);
    }

    [Fact]
    public void Under_a_hidden_parent_a_component_is_created_but_waits()
    {
        var parent = Ui.AddNode("Parent").Hidden();
        parent.Add(new Diarist(Diary));
        Host.Step();
        AssertNoted("created");

        parent.SetActive(true);
        Host.Step();
        AssertNoted("enabled first update");
    }

    /// <summary>
    /// Waking walks through the children while one of them changes their order. With climber and
    /// sibling in places 0 and 1, the move puts the sibling in place 0, so a walk by index would go
    /// on to place 1 and skip it.
    /// </summary>
    [Fact]
    public void A_child_that_raises_itself_on_waking_leaves_no_sibling_asleep()
    {
        var parent = Ui.AddNode("Parent").Hidden();
        var climber = parent.AddNode("Climber");
        climber.Attach(new Script { WhenEnabled = climber.SetAsLastSibling });
        parent.Add(new Script { WhenEnabled = Note("sibling") });

        parent.SetActive(true);
        AssertNoted("sibling");
    }

    [Fact]
    public void A_pause_stops_time_and_quitting_says_goodbye_before_it_saves()
    {
        // No frame runs before the pause, and none of the 5 steps counts as one, so neither
        // "first" nor "update" is noted and the clock stays at 0.
        Ui.Add(new Diarist(Diary));
        Diary.Clear();
        Host.Run.SetPaused(true);
        Host.Step(5);
        Host.Run.SetPaused(false);
        AssertNoted("pause:True pause:False");
        Assert.Equal(0, Time.Now);

        Host.Quit();
        AssertNoted("focus:False pause:True disabled destroyed");
        Assert.Equal(1, Host.Launch().Preferences.GetInt("goodbyes"));
    }

    /// <summary>
    /// A fixed step is 0.02 seconds: 600 frames of a sixtieth make 10 seconds and 500 steps. A
    /// frame of 0.1 holds exactly 5 steps, and 5 is also the limit, so a frame of an hour gets no
    /// more than that.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0, 600, 500)]
    [InlineData(0.02, 100, 100)]
    [InlineData(0.1, 10, 50)]
    [InlineData(3600, 1, 5)]
    public void Fixed_steps_keep_pace_but_catch_up_only_so_far(double frame, int frames, int steps)
    {
        Ui.Add(new Script { EachFixedStep = Note("step") });
        Host.Step(0);
        Host.Wait(frame * frames, frame);
        Assert.Equal(steps, Diary.Count);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Ui.Add(new Script { EachFrame = () => throw new InvalidOperationException() });
        Ui.Add(new Script { EachFrame = Note("next") });
        // Step throws only once the frame is over, which is why the second script can still be
        // called.
        Assert.Throws<AggregateException>(() => Host.Step());
        AssertNoted("next");
    }

    [Fact]
    public void A_scene_takes_all_it_owns_with_it_except_what_was_kept()
    {
        var signal = new Signal();
        var kept = Ui.AddNode("Kept");
        kept.KeepAcrossScenes();
        var singleton = Run.Provide(Stage.World.Add(new Script()));
        Ui.After(1, Note("call"));
        signal.Add(Ui, Note("signal"));

        Host.Run.Scenes.Register(new("Next", stage => stage.Screen.AddNode("Fresh")));
        // While activation is held back the old scene stays whole, so its singleton can still be
        // found after a Step.
        var load = Host.Run.Scenes.LoadInBackground("Next");
        load.AllowActivation = false;
        Host.Step();
        Assert.Same(singleton, Run.Find<Script>());

        load.AllowActivation = true;
        // Two seconds take the clock past the call due after one, so silence means that the call
        // went with its scene and was not merely late.
        Host.Wait(2);
        signal.Raise();
        AssertNoted("");
        Assert.True(kept.IsActiveInHierarchy);
        Assert.Null(Run.Find<Script>());
        Assert.Equal("Fresh", Assert.Single(Ui.Children).Name);
    }

    /// <summary>
    /// The script comes back twice but may be stored only once; otherwise the last two calls of
    /// Take would hand the same script to two owners.
    /// </summary>
    [Fact]
    public void A_pool_reuses_what_came_back_once_and_grows_when_dry()
    {
        var pool = new Pool<Script>(() => Ui.Add(new Script()), size: 1);
        var first = pool.Take();
        pool.Return(first);
        pool.Return(first);
        Assert.False(first.IsActiveAndEnabled);
        Assert.Same(first, pool.Take());
        Assert.NotSame(first, pool.Take());
    }

    private sealed class Diarist(List<string> diary) : Component, IUpdate
    {
        public void Update() => diary.Add("update");

        protected override void OnCreated() => diary.Add("created");

        protected override void OnEnabled() => diary.Add("enabled");

        protected override void OnFirstFrame() => diary.Add("first");

        protected override void OnFocus(bool hasFocus) => diary.Add($"focus:{hasFocus}");

        protected override void OnPause(bool isPaused) => diary.Add($"pause:{isPaused}");

        protected override void OnDisabled() => diary.Add("disabled");

        /// <summary>
        /// The goodbye is written as late as possible, in the last callback. It reaches the next
        /// run only if quitting destroys the components before it saves the preferences.
        /// </summary>
        protected override void OnDestroyed()
        {
            diary.Add("destroyed");
            Doors.Prefs.SetInt("goodbyes", 1);
        }
    }
}
