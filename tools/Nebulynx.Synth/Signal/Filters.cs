/*
 * Low, high and band filters that all run Split and differ only in which of its three outputs they
 * pick.
 */
namespace Nebulynx.Synth.Signal;

internal static class Filters
{
    /// <summary>
    /// About 1/√2, the highest Q that gives no bump at the cutoff.
    /// </summary>
    private const double FlatQ = 0.707;

    public static Sound LowPass(this Sound sound, double hertz) => sound.LowPass(Curves.Steady(hertz));

    public static Sound LowPass(this Sound sound, Curve hertz) =>
        Split(sound, hertz, FlatQ, (low, _, _) => low);

    public static Sound HighPass(this Sound sound, double hertz) =>
        Split(sound, Curves.Steady(hertz), FlatQ, (_, _, high) => high);

    public static Sound BandPass(this Sound sound, Curve hertz, double q) =>
        Split(sound, hertz, q, (_, band, _) => band);

    // A state-variable filter: unlike a biquad, it stays well behaved while its frequency sweeps.
    private static Sound Split(Sound sound, Curve hertz, double q, Func<double, double, double, double> pick)
    {
        // Carried from sample to sample, so Map must go first to last; each call starts from rest.
        double bandState = 0,
            lowState = 0;
        return sound.Map(
            (sample, t) =>
            {
                // The tangent puts the cutoff exactly at hertz, which must stay below half of
                // Sound.Rate.
                var g = Math.Tan(Math.PI * hertz(t) / Sound.Rate);
                var high = (sample - (g + 1 / q) * bandState - lowState) / (1 + g * (g + 1 / q));
                var band = g * high + bandState;
                var low = g * band + lowState;
                bandState = band + g * high;
                lowState = low + g * band;
                // Dividing by q keeps the band's centre at gain 1 however narrow it is.
                return pick(low, band / q, high);
            }
        );
    }
}
