/*
 * Checks how pointer movements are turned into swipe directions by two listeners. SwipeInput
 * judges a whole flick by its length, duration and main axis, while SwipeScript judges a drag by
 * its last movement alone and also knows diagonals. Both are stretched over the screen so that
 * gestures from the centre reach them.
 */
namespace Nebulynx.Game.Tests.Floor;

public sealed class SwipeTests
{
    /// <summary>
    /// 216 units in 0.3 s count, but 0.6 s is too slow and 108 units too short. The longer axis
    /// decides, and the tie at (200, 200) goes to the vertical one.
    /// </summary>
    [Theory]
    [InlineData(-216, 0, 0.3, TypeSwipe.Left)]
    [InlineData(216, 100, 0.3, TypeSwipe.Right)]
    [InlineData(0, -400, 0.3, TypeSwipe.Down)]
    [InlineData(200, 200, 0.3, TypeSwipe.Up)]
    [InlineData(-216, 0, 0.6, null)]
    [InlineData(-108, 0, 0.3, null)]
    public void A_flick_must_be_quick_and_long(float x, float y, double seconds, TypeSwipe? expected)
    {
        using var game = TestGame.StartRules();
        var input = Persistent.Add(new SwipeInput()).Filling();
        TypeSwipe? heard = null;
        input.SwipeEvent.Add(input, swipe => heard = swipe);

        game.Finger.Drag(Screen.Center, Screen.Center + new Vector2(x, y), seconds);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_flick_cut_off_by_the_loss_of_focus_is_none()
    {
        using var game = TestGame.StartRules();
        var input = Persistent.Add(new SwipeInput()).Filling();
        input.SwipeEvent.Add(input, swipe => Assert.Fail($"Heard {swipe}."));

        game.Run.Pointer.Down(Screen.Center);
        // 300 units would be enough for a flick, so only the missing release keeps the handler
        // silent.
        game.Run.Pointer.Move(Screen.Center + new Vector2(300, 0));
        game.Step();
        game.Minimise(TimeSpan.Zero);
        game.Step();
        Assert.False(game.Run.Pointer.IsDown);
    }

    [Theory]
    [InlineData(87, 50, TypeSwipe.UpRight)]
    [InlineData(97, 26, TypeSwipe.Right)]
    [InlineData(-50, -50, TypeSwipe.DownLeft)]
    [InlineData(-10, 60, TypeSwipe.Up)]
    public void A_drag_goes_the_way_of_its_last_step(float x, float y, TypeSwipe expected)
    {
        using var game = TestGame.StartRules();
        var script = Persistent.Add(new SwipeScript()).Filling();
        List<TypeSwipe> heard = [];
        script.SwipedEvent.Add(script, heard.Add);

        // The first 300 units would make each whole drag run nearly level to the right, e.g. (387,
        // 50) for the first row. The last step alone rises about 30 degrees there, giving UpRight,
        // while 15 degrees still gives Right.
        var bend = Screen.Center + new Vector2(300, 0);
        game.Run.Pointer.Down(Screen.Center);
        game.Run.Pointer.Move(bend);
        game.Run.Pointer.Up(bend + new Vector2(x, y));
        game.Step();
        Assert.Equal([expected], heard);
    }
}
