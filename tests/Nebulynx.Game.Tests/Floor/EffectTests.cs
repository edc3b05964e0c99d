/*
 * Drives visual effects and small interface pieces through a running test game and checks what
 * they leave on the screen. A test hangs its piece under Scene, then moves time on with game.Wait
 * or game.Step, because the expected changes need frames to pass. xUnit makes a new instance of
 * the class per test case, so the game field is never shared between cases, and Dispose ends it
 * after each one.
 */
namespace Nebulynx.Game.Tests.Floor;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame game = TestGame.StartRules();

    private Node Scene => game.Run.Stage.Screen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_carried_tween_waits_for_play_replays_after_its_end_and_stops_silently()
    {
        var fade = Scene.Add(new TweenAlpha(from: 0.2f, to: 1, time: 1) { Ease = Ease.Linear });
        var completions = 0;
        fade.Completed.Add(fade, () => completions++);
        game.Wait(1);
        Assert.Equal(0.2f, fade.Node.Alpha);

        fade.Play();
        game.Wait(0.5);
        // This second Play falls inside a running tween and must not restart it: 0.5 + 0.6 s
        // passes the 1 s end, giving alpha 1 and one completion. A restart would stand at 0.2 +
        // 0.8 * 0.6 = 0.68 with none.
        fade.Play();
        game.Wait(0.6);
        Assert.Equal((1f, 1), (fade.Node.Alpha, completions));

        fade.Play();
        game.Wait(0.5);
        // Half of a linear second gives 0.2 + 0.8 * 0.5 = 0.6, so a finished tween starts again
        // from its first value.
        Assert.Equal(0.6, fade.Node.Alpha, 0.02);
        // Stopping puts the alpha back to 0.2 and leaves the count at 1, so a listener hears only
        // of a natural end.
        fade.Stop();
        game.Wait(1);
        Assert.Equal((0.2f, 1), (fade.Node.Alpha, completions));
    }

    [Theory]
    [InlineData(RotateMode.Fast, -10)]
    [InlineData(RotateMode.FastBeyond360, 350)]
    [InlineData(RotateMode.LocalAxisAdd, 370)]
    public void A_turn_ends_at_its_angle_on_the_screen(RotateMode mode, float angle)
    {
        var parent = Scene.AddNode("Turned").Rotated(30);
        var turn = parent.Add(
            new TweenRotation(from: 20, to: 350, time: 0.5f, mode) { StartOnEnable = true }
        );
        game.Wait(1);
        // The expected angle is as seen on the screen, while Rotation is relative to the parent,
        // hence the 30 taken off. From 20 to 350, Fast takes the short way to -10, FastBeyond360
        // goes to 350 itself, and LocalAxisAdd adds the two to 370.
        Assert.Equal(angle - 30, turn.Node.Rotation, 0.01);
    }

    [Fact]
    public void A_sprite_group_raises_each_picture_once()
    {
        var group = Scene.Add(new SpriteGroup());
        var (back, front) = (group.AddSprite("icons/coin").Node, group.AddSprite("icons/coin").Node);
        var onFront = front.AddSprite("icons/paw").Node;
        (back.Order, front.Order) = (1, 3);

        // With isAddOrder the 5 is added to the present orders, 1 and 3. The nested picture was
        // given no order and must end level with its parent at 8; raising it a second time would
        // give 13.
        group.SetOrder(5, isAddOrder: true);

        Assert.Equal((6, 8, 8), (back.Order, front.Order, onFront.Order));
    }

    [Fact]
    public void Only_the_shown_particle_group_plays_under_its_parent()
    {
        var sparks = new ParticleEffect("effects/spark") { Rate = 30 };
        var particles = Scene.Add(
            new LocalParticleController(new((sparks, 7)), new((sparks, 0), (sparks, 1)))
        );

        particles.ShowGroup(0);
        particles.ShowGroup(1);
        particles.SetSortingOrderUnder(10);
        // Offsets 0 and 1 become 9 and 10, so the highest one lands on the given order. The list
        // has just two entries, which proves that the emitter of group 0, with its 7, has left the
        // screen.
        Assert.Equal(
            [(true, 9), (true, 10)],
            game.All<ParticleEmitter>().Select(e => (e.IsEmitting, e.Node.Order))
        );

        particles.HideAll();
        Assert.False(game.Shows<ParticleEmitter>());
    }

    [Fact]
    public void An_important_button_is_lifted_over_a_blocked_screen_until_it_is_let_down()
    {
        var (presses, reports) = (0, 0);
        var button = Scene.AddRoundButton("icons/paw", ButtonLook.Menu, () => presses++).OnLayer(Layers.Hud);
        Scene.AddNode("Blocker").Filling().OnLayer(Layers.Hud).Blocking();
        var important = button.Node.Attach(new ImportantUiElement());
        important.ClickEvent.Add(Scene, () => reports++);

        important.Init();
        game.Finger.Tap(button);
        game.Finger.Tap(button);
        important.Detach();
        game.Step();

        // Both taps get through, so the button stays lifted after the first, yet only the first is
        // reported.
        Assert.Equal((2, 1), (presses, reports));
        Assert.False(game.Finger.CanTap(button));
    }

    [Fact]
    public void A_glare_fires_one_shine_after_each_sweep_until_it_is_stopped()
    {
        var shine = Scene.Add(new DiamondShineScript(delayTime: 0.1f));
        var glare = Scene.Add(
            new DiamondPanelGlare(new(-200, 0), new(200, 0), 100, shine) { TimeMove = 1, TimePause = 2 }
        );
        // A sweep of 1 s and a pause of 2 s make a round of at least 3 s, so 8 s hold two whole
        // rounds.
        Assert.Equal(2, PopsWithin(8));

        glare.StopGlaring();
        Assert.Equal(0, PopsWithin(8));

        // Counts the frames in which the shine's scale leaves zero, at 60 steps to the second, so
        // a shine lasting many frames counts once and one already under way is not counted.
        int PopsWithin(int seconds)
        {
            var pops = 0;
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                var wasDark = shine.Node.Scale.X == 0;
                game.Step();
                pops += wasDark && shine.Node.Scale.X > 0 ? 1 : 0;
            }
            return pops;
        }
    }

    [Fact]
    public void A_tab_called_back_while_it_leaves_ends_up_shown_and_answers()
    {
        var button = Scene.AddRoundButton("icons/gift", ButtonLook.Menu, () => { });
        var tab = button.Node.Attach(new TabButtonSpript(showedXPosition: 300, hiddenXPosition: 700));
        tab.Init();
        tab.ShowButton();
        game.Wait(1);

        tab.HideButton();
        game.Wait(0.1);
        Assert.False(game.Finger.CanTap(button));
        // Called 0.1 s into the way out. The tab must end at exactly 300, so the unfinished move
        // to 700 may not go on pulling at it.
        tab.ShowButton();
        game.Wait(1);

        Assert.Equal(300, button.Node.Position.X);
        Assert.True(game.Finger.CanTap(button));
    }

    [Fact]
    public void A_bubble_falls_behind_its_window_and_comes_home()
    {
        var popup = Scene.AddNode("Popup");
        var window = popup.AddNode("Window").At(40, -60);
        var (bubble, marker) = (window.Add(new Bubble()), window.AddNode("Marker").At(0, -500));

        bubble.ShowAt(new(200, 1300), Vector2.One, Art.Get("icons/paw"), marker);
        // Window was the popup's only child, so index 0 means that the bubble has changed parents
        // and now lies before the window. This must be seen before waiting for it to switch off,
        // when it is back under the window.
        game.WaitUntil(() => popup.Children[0] == bubble.Node, withinSeconds: 2);
        game.WaitUntil(() => !bubble.Node.IsActive, withinSeconds: 1);

        Assert.Same(window, bubble.Node.Parent);
        Assert.Equal(0, Vector2.Distance(new(540, 325), bubble.Node.ScreenPosition), 0.1);
    }
}
