namespace Nebulynx.Synth.Signal;

/// <summary>A value that changes over a sound's life: its level, its pitch, a filter's frequency.</summary>
internal delegate double Curve(double seconds);

internal static class Curves
{
    public static Curve Steady(double value) => _ => value;

    /// <summary>Eases from each point to the next, then holds the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) =>
        t =>
        {
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                if (t < to.Time)
                    return double.Lerp(from.Value, to.Value, Ease((t - from.Time) / (to.Time - from.Time)));
            }
            return points[^1].Value;
        };

    /// <summary>The level of something struck: up at once, then dying away to silence.</summary>
    public static Curve Strike(double seconds, double attack = 0.004) =>
        t => Ease(t / attack) * Math.Exp(-5 * t / seconds) * Ease((seconds - t) / (0.3 * seconds));

    /// <summary>The level of something blown or bowed: in, held, out.</summary>
    public static Curve Swell(double seconds, double attack, double release) =>
        t => Ease(t / attack) * Ease((seconds - t) / release);

    /// <summary>Vibrato on a pitch, tremolo on a level.</summary>
    public static Curve Wobbling(this Curve curve, double hertz, double depth) =>
        t => curve(t) * (1 + depth * Math.Sin(Math.Tau * hertz * t));

    private static double Ease(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
