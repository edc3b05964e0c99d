/*
 * Turns a pitch in hertz and a written length in seconds into the sound of one note. The methods
 * share the delegate's shape, so runs and players can take any of them as a value. Struck
 * instruments are lists of partials that Struck adds up, each dying away at its own pace; the
 * flute, horn, pad and bass shape a held tone with a swell instead.
 */
using Nebulynx.Synth.Signal;
using static Nebulynx.Synth.Signal.Curves;
using static Nebulynx.Synth.Signal.Sound;

namespace Nebulynx.Synth;

/// <summary>Plays one note. Struck instruments ring on past its written length, as real ones do.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

internal static class Instruments
{
    /// <summary>
    /// In hertz. Struck leaves out partials at or above it, so high notes are built from fewer of
    /// them.
    /// </summary>
    private const double HighestPartial = 9000;

    public static Sound Marimba(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.25, attack: 0.003, (1, 1, 1), (4, 0.25, 0.25), (9.2, 0.05, 0.1));

    public static Sound Kalimba(double hertz, double seconds) =>
        Struck(
            hertz,
            seconds + 1.4,
            attack: 0.005,
            (1, 1, 1),
            (2, 0.16, 0.6),
            (3, 0.06, 0.3),
            (5.9, 0.07, 0.07)
        );

    public static Sound Bell(double hertz, double seconds) =>
        Struck(
            hertz,
            seconds + 0.5,
            attack: 0.003,
            (1, 1, 1),
            (2, 0.2, 0.7),
            (2.76, 0.14, 0.4),
            (5.4, 0.04, 0.2)
        );

    /// <summary>
    /// The second partial lies half a percent above the first and lives as long, so the two beat:
    /// five times a second for a note of 1000 hertz.
    /// </summary>
    public static Sound Glass(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.35, attack: 0.004, (1, 1, 1), (1.005, 0.4, 1), (3, 0.06, 0.4));

    /// <summary>
    /// Adds nothing to the written length, unlike the other struck instruments, so callers must ask
    /// for the whole ring.
    /// </summary>
    public static Sound Metal(double hertz, double seconds) =>
        Struck(
            hertz,
            seconds,
            attack: 0.002,
            (1, 1, 1),
            (1.51, 0.35, 0.7),
            (2.32, 0.25, 0.5),
            (3.1, 0.1, 0.3)
        );

    public static Sound Harp(double hertz, double seconds) =>
        Struck(
            hertz,
            seconds + 1.1,
            attack: 0.006,
            (1, 1, 1),
            (2, 0.4, 0.6),
            (3, 0.18, 0.4),
            (4, 0.08, 0.25),
            (5, 0.04, 0.15)
        );

    public static Sound FeltPiano(double hertz, double seconds) =>
        Struck(
            hertz,
            seconds + 2.2,
            attack: 0.012,
            (1, 1, 1),
            (1.002, 0.3, 1),
            (2.001, 0.35, 0.7),
            (3.004, 0.12, 0.45),
            (4.01, 0.05, 0.3)
        );

    public static Sound Flute(double hertz, double seconds)
    {
        var length = seconds + 0.08;
        // Vibrato grows from nothing at 0.2 seconds to half a percent at 0.7. A note held for 0.1
        // lasts 0.18 and ends before it begins.
        var vibrato = Through((0.2, 0), (0.7, 0.005));
        var tone = Tone(
            length,
            t => hertz * (1 + vibrato(t) * Math.Sin(Math.Tau * 5 * t)),
            0.14,
            0.07,
            0.015
        );
        var breath = Noise(length).BandPass(Steady(2 * hertz), q: 6) * 0.1;
        return (tone + breath)
            .Shaped(Swell(length, attack: 0.06, release: 0.16))
            .Shaped(Through((0, 1), (length, 0.7)));
    }

    public static Sound Horn(double hertz, double seconds)
    {
        var length = seconds + 0.06;
        // The pitch scoops up from 2% flat while the filter opens and then half closes: for 400
        // hertz the cutoff goes from 400 to 1400, then down to 720. The added 0.06 keeps the end
        // behind the filter's point at 0.05, even for a hold of 0.
        return Tone(
                length,
                Through((0, 0.98 * hertz), (0.04, hertz)).Wobbling(5.5, 0.003),
                0.6,
                0.45,
                0.3,
                0.2,
                0.1
            )
            .LowPass(Through((0, hertz), (0.05, 3.5 * hertz), (length, 1.8 * hertz)))
            .Shaped(Swell(length, attack: 0.02, release: 0.5 * length));
    }

    /// <summary>Two voices a hair apart, which drift in and out of step.</summary>
    public static Sound Pad(double hertz, double seconds)
    {
        var length = seconds + 0.6;
        // The voices differ by 0.4% of the pitch, so a note of 250 hertz swells and fades once a
        // second.
        return (Voice(0.998) + Voice(1.002) * 0.5).Shaped(Swell(length, attack: 0.35 * length, release: 0.9));

        Sound Voice(double detune) => Tone(length, Steady(hertz * detune), 0.3, 0.14, 0.05);
    }

    // The overtones are what a small speaker plays of it.
    public static Sound Bass(double hertz, double seconds) =>
        Tone(seconds + 0.08, Steady(hertz), 0.45, 0.18, 0.06)
            .Shaped(Swell(seconds + 0.08, attack: 0.018, release: 0.16))
            .Shaped(t => Math.Exp(-0.8 * t));

    /// <summary>Partials: a ratio to the note's pitch, a level, and a share of the note's life.</summary>
    private static Sound Struck(
        double hertz,
        double seconds,
        double attack,
        params (double Ratio, double Level, double Life)[] partials
    )
    {
        // Sets the full length first, because partials with a share below 1 end sooner. If every
        // partial is too high, silence of that length remains.
        var sound = Silence(seconds);
        // For a marimba note of 1000 hertz the partial at 4000 stays and the one at 9200 is
        // dropped.
        foreach (
            var (ratio, level, life) in partials.Where(partial => hertz * partial.Ratio < HighestPartial)
        )
            sound.MixIn(
                Tone(seconds * life, Steady(hertz * ratio)).Shaped(Strike(seconds * life, attack)),
                gain: level
            );
        return sound;
    }
}
