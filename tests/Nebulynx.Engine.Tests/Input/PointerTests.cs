/*
 * Presses, taps and drags on buttons and a small draggable toy, checked by what their handlers
 * write in the diary. Input comes either from Pointer.Down and Pointer.Up, which leave the frames
 * to the test, or from Host.Finger, which plays a whole gesture. AssertNoted compares the notes
 * made since the last check, joined by spaces, so the order of the callbacks is tested along with
 * their number.
 */
namespace Nebulynx.Engine.Tests.Input;

public sealed class PointerTests : EngineTest
{
    private static Vector2 Middle => Screen.Center;

    private Pointer Pointer => Host.Run.Pointer;

    [Fact]
    public void Every_press_and_release_within_one_frame_is_one_click()
    {
        Ui.Add(new Button(Note("click"))).Sized(100);
        // Both pairs come before a single Step, so a pointer that kept only its latest state for
        // each frame would lose a click.
        for (var i = 0; i < 2; i++)
        {
            Pointer.Down(Middle);
            Pointer.Up(Middle);
        }
        Host.Step();
        AssertNoted("click click");
    }

    [Theory]
    [InlineData("plain", "upper")]
    [InlineData("transparent", "upper")]
    [InlineData("switched off", "")]
    [InlineData("behind a panel", "")]
    [InlineData("hidden", "lower")]
    [InlineData("passing touches", "lower")]
    [InlineData("on a lower layer", "lower")]
    [InlineData("scaled to nothing", "lower")]
    [InlineData("clipped away", "lower")]
    public void A_tap_goes_to_the_topmost_thing_that_catches_it(string state, string answer)
    {
        // The lower button hangs on a collider in the world, behind the whole screen, and answers
        // when nothing above it catches the tap.
        var cat = Stage.World.Add(new CircleCollider(1));
        cat.Node.Attach(new Button(Note("lower")));
        // The group is only 10 wide while its button is 200. A tap 50 off the middle is therefore
        // outside the group but on the button, which is why clipping the group lets it through. A
        // group that is switched off still catches the tap and swallows it, so nobody answers.
        var group = Ui.AddNode("Group").Sized(10);
        group.Add(new Button(Note("upper"))).Sized(200);
        group.Interactable = state != "switched off";
        group.BlocksTouches = state != "passing touches";
        _ = state switch
        {
            "transparent" => group.Faded(0),
            "behind a panel" => Ui.AddNode("Panel").Filling().Blocking(),
            "hidden" => group.Hidden(),
            "on a lower layer" => group.OnLayer(-1),
            "scaled to nothing" => group.Scaled(0),
            "clipped away" => group.Clipping(),
            _ => group,
        };

        Host.Finger.Tap(Middle + new Vector2(50));
        AssertNoted(answer);
    }

    /// <summary>
    /// A move of 10 stays a click and must leave the toy where it was. A move of 300 becomes a
    /// drag, and the toy must end up the full 300 away, including the stretch covered before the
    /// drag was recognised. The release is told before the end of the drag.
    /// </summary>
    [Theory]
    [InlineData(10, "down up click")]
    [InlineData(300, "down begin up end")]
    public void A_press_is_either_a_click_or_a_drag_that_loses_no_distance(float distance, string noted)
    {
        var toy = Ui.Add(new Toy(Diary)).Sized(900);
        Host.Finger.Drag(Middle, Middle + new Vector2(distance, 0));
        AssertNoted(noted);
        Assert.Equal(noted.Contains("begin") ? distance : 0, toy.Node.Position.X, 2);
    }

    [Fact]
    public void Sliding_off_a_button_is_no_click()
    {
        Ui.Add(new Button(Note("click"))).Sized(100);
        Host.Finger.Drag(Middle, Middle + new Vector2(200, 0));
        AssertNoted("");
    }

    /// <summary>
    /// The toy lies on a button that fills the screen, so a release that fell through to what is
    /// behind would note "backdrop". A toy that is switched off or paused hears "up" at once and
    /// not again at the real release; a hidden one hears nothing more.
    /// </summary>
    [Theory]
    [InlineData("switched off", "down up")]
    [InlineData("paused", "down up")]
    [InlineData("hidden", "down")]
    [InlineData("switched on", "")]
    public void What_changes_under_the_finger_is_let_go_and_nothing_is_clicked(string change, string noted)
    {
        var toy = Ui.Add(new Button(Note("backdrop"))).Filling().Add(new Toy(Diary)).Sized(100).Node;
        // In this case the press lands on a toy that is still off, and switching it on later must
        // not make it join a press it never got.
        toy.Interactable = change != "switched on";
        Pointer.Down(Middle);
        Host.Step();

        toy.Interactable = change != "switched off";
        toy.SetActive(change != "hidden");
        if (change == "paused")
            Host.Minimise(TimeSpan.FromSeconds(1));
        Pointer.Up(Middle);
        Host.Step();
        AssertNoted(noted);
    }

    [Fact]
    public void The_scripted_finger_refuses_a_covered_button_and_finds_a_half_covered_one()
    {
        var button = Ui.Add(new Button(Note("click"))).Sized(200);
        var cover = Ui.AddNode("Cover").Sized(200).Blocking();
        Assert.Throws<InvalidOperationException>(() => Host.Finger.Tap(button));

        // The cover now spans -20 to 180 and the button -100 to 100. The button's middle is still
        // covered, so the finger has to look for a free spot further left.
        cover.At(80, 0);
        Host.Finger.Tap(button);
        AssertNoted("click");
    }

    /// <summary>
    /// Writes in the test's own diary, so its notes mix in order with those of other listeners.
    /// </summary>
    private sealed class Toy(List<string> diary) : HitArea, IPressHandler, IClickHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => diary.Add("down");

        public void OnPointerUp(PointerEvent pointer) => diary.Add("up");

        public void OnPointerClick(PointerEvent pointer) => diary.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => diary.Add("begin");

        /// <summary>
        /// Adds up the deltas, so the final position shows whether any part of the way went
        /// missing.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Node.Position += pointer.Delta;

        public void OnEndDrag(PointerEvent pointer) => diary.Add("end");
    }
}
