using Nebulynx.Synth.Signal;
using static Nebulynx.Synth.Signal.Curves;
using static Nebulynx.Synth.Signal.Sound;

namespace Nebulynx.Synth;

/// <summary>The small moves that effects are put together from.</summary>
internal static class Gestures
{
    /// <summary>Notes one after another, <paramref name="step"/> seconds apart.</summary>
    public static Sound Run(Instrument instrument, string notes, double step, double hold = 0.1) =>
        notes
            .Split(' ')
            .Select((note, i) => instrument(Pitch.Of(note), hold).After(i * step))
            .Aggregate((a, b) => a + b);

    public static Sound Ring(Instrument instrument, string notes, double hold) =>
        Run(instrument, notes, step: 0, hold);

    /// <summary>A bubble when it slides up, a thud when it slides down.</summary>
    public static Sound Blip(double from, double to, double seconds) =>
        Tone(seconds, Through((0, from), (0.45 * seconds, to)), 0.15).Shaped(Strike(seconds));

    public static Sound Slide(double seconds, Curve hertz, params double[] overtones) =>
        Tone(seconds, hertz, overtones).Shaped(Swell(seconds, attack: 0.1 * seconds, release: 0.6 * seconds));

    /// <summary>A sudden breath of air.</summary>
    public static Sound Puff(double from, double to, double seconds) =>
        Air(seconds, Through((0, from), (0.6 * seconds, to))).Shaped(Strike(seconds, attack: 0.006));

    /// <summary>Air that rushes up and past.</summary>
    public static Sound Swish(double from, double to, double seconds) =>
        Air(seconds, Through((0, from), (seconds, to)))
            .Shaped(Swell(seconds, 0.45 * seconds, 0.55 * seconds));

    /// <summary>A kitten's voice: the pitch arches while the mouth goes from a hum through "ee" to "ow".</summary>
    public static Sound Mew(double seconds, double start, double top, double end)
    {
        var pitch = Through((0, start), (0.35 * seconds, top), (seconds, end)).Wobbling(19, 0.007);
        var throat = Tone(seconds, pitch, 0.7, 0.5, 0.36, 0.24, 0.14, 0.08) + Noise(seconds) * 0.05;
        var jaw = Through((0, 700), (0.45 * seconds, 1500), (seconds, 800));
        var tongue = Through((0.2 * seconds, 3300), (0.55 * seconds, 2500), (seconds, 1400));
        var lips = Through((0, 700), (0.25 * seconds, 4500), (0.55 * seconds, 4000), (seconds, 1100));
        return (throat.BandPass(jaw, q: 2.5) + throat.BandPass(tongue, q: 5) * 0.8 + throat * 0.12)
            .LowPass(lips)
            .Shaped(Swell(seconds, attack: 0.14 * seconds, release: 0.45 * seconds));
    }

    private static Sound Air(double seconds, Curve hertz) =>
        Noise(seconds).BandPass(hertz, q: 1.6).LowPass(t => 2 * hertz(t)) * 5;
}
