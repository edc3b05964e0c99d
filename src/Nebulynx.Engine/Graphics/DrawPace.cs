namespace Nebulynx.Engine;

/// <summary>
/// Decides which frames are drawn: every one while the window has the focus, and no more than
/// <see cref="UnfocusedRate"/> a second while it only stands beside other work. The game steps all the same.
/// </summary>
public sealed class DrawPace
{
    /// <summary>Frames a second drawn for a window that is only looked at.</summary>
    public const double UnfocusedRate = 30;

    private const double Interval = 1 / UnfocusedRate;

    // A frame's length wavers around the display's interval, which must not cost every other drawing.
    private const double Leeway = Interval / 10;

    // Time owed to the next drawing. What a drawing comes early is paid back by the next, so that in the long run
    // no more than the rate is drawn; capped, so that a long frame buys no burst of drawings after it.
    private double credit = Interval;

    /// <param name="seconds">The time since the frame before.</param>
    public bool ShouldDraw(bool hasFocus, double seconds)
    {
        credit = Math.Min(credit + seconds, Interval);
        if (hasFocus)
            credit = 0;
        else if (credit < Interval - Leeway)
            return false;
        else
            credit -= Interval;
        return true;
    }
}
