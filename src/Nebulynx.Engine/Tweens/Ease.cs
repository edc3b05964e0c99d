/*
 * Turns a share of time into a share of change, for tweens and keyframes. Apply computes some
 * curves directly and gets the others by mirroring an In curve through Out or InOut, which call
 * Apply again.
 */
namespace Nebulynx.Engine;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InQuint,
    InOutQuint,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Input outside 0 to 1 is clamped, so both ends are exact. In between, the back and elastic
    /// curves can leave that range: InBack at 0.5 gives about -0.088.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InOutQuint => InOut(Ease.InQuint, t),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InBounce => 1 - Bounce(1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.5f),
            _ => t,
        };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// InOutCubic at 0.75 takes the second branch: 1 - 0.5 * 0.5 * 0.5 / 2 = 0.9375.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    private static float Bounce(float t)
    {
        // A fall and three ever smaller hops, each a parabola with its own middle and height.
        var x = t * 2.75f;
        // Each depth is the square of half its arc's width, so neighbouring arcs meet at 1: at x =
        // 2 the sides give 0.75 + 0.25 and 0.9375 + 0.0625.
        var (middle, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - depth + (x - middle) * (x - middle);
    }
}
