/*
 * Feeds DrawPace frame lengths by hand and counts the frames it lets through, with and without
 * focus. DrawPace carries state from one call to the next, so the order of the calls matters.
 */
namespace Nebulynx.Engine.Tests.Graphics;

public sealed class DrawPaceTests
{
    private const double Seconds = 10;

    /// <summary>
    /// At 75 a second, drawing each second frame would give 37.5, over thirty, so each third is
    /// drawn: 25 a second, 250 in ten.
    /// </summary>
    [Theory]
    [InlineData(true, 60, 0, 600)]
    [InlineData(true, 144, 0, 1440)]
    [InlineData(false, 60, 0, 300)]
    [InlineData(false, 60, 0.1, 300)]
    [InlineData(false, 62, 0, 276)]
    [InlineData(false, 75, 0, 250)]
    [InlineData(false, 144, 0, 288)]
    [InlineData(false, 20, 0, 200)]
    public void A_focused_window_draws_every_frame_and_another_at_most_thirty_a_second(
        bool hasFocus,
        double displayRate,
        double waver,
        int drawn
    )
    {
        var pace = new DrawPace();
        var (frames, time) = (0, 0.0);
        for (var frame = 0; ; frame++)
        {
            // Frames a little short and a little long in turn, as a busy machine delivers them.
            var seconds = (1 + waver * (frame % 3 - 1)) / displayRate;
            // The allowance keeps summed rounding errors from dropping the last frame.
            if ((time += seconds) > Seconds + 1e-9)
                break;
            frames += pace.ShouldDraw(hasFocus, seconds) ? 1 : 0;
        }
        Assert.Equal(drawn, frames);
    }

    [Fact]
    public void Losing_the_focus_halves_the_drawings_at_once_its_return_draws_at_once_and_a_long_frame_buys_no_burst()
    {
        var pace = new DrawPace();
        const double Frame = 1 / 60.0;
        Assert.True(pace.ShouldDraw(hasFocus: true, Frame));
        Assert.Equal(
            [false, true, false, true],
            new[] { false, false, false, false }.Select(focus => pace.ShouldDraw(focus, Frame))
        );
        Assert.True(pace.ShouldDraw(hasFocus: true, Frame));
        // The two-second frame is drawn, yet the next is not: the time left over is not saved up.
        Assert.Equal([true, false, true], new[] { 2.0, Frame, Frame }.Select(s => pace.ShouldDraw(false, s)));
    }
}
