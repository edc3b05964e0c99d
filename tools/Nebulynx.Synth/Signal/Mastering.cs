namespace Nebulynx.Synth.Signal;

/// <summary>The last step for everything: no rumble, no sharp top, silent ends and a known loudness.</summary>
internal static class Mastering
{
    private const double EffectDecibels = -17;
    private const double MusicDecibels = -35;

    // Several effects often sound at once, so each leaves room for the others.
    private const double PeakDecibels = -6;

    // The ear judges a short sound by roughly its loudest tenth of a second.
    private const double EarSeconds = 0.1;
    private const double InaudibleTailDecibels = -48;

    public static Sound Effect(Sound raw, double trimDecibels)
    {
        var sound = WithoutTail(Cleaned(raw));
        sound = sound.Shaped(Curves.Swell(sound.Seconds, attack: 0.002, release: 0.2 * sound.Seconds));
        var gain = Gain(EffectDecibels + trimDecibels) / LoudestMoment(AsHeard(sound));

        // The encoder smears an attack a little way back in time; the lead-in gives that room to start at zero.
        return (sound * Math.Min(gain, Gain(PeakDecibels) / sound.Peak)).After(0.006);
    }

    public static Sound[] Music(Sound[] raw)
    {
        var fade = Curves.Swell(raw[0].Seconds, attack: 0.4, release: 4);
        var channels = raw.Select(channel => Cleaned(channel).Shaped(fade)).ToArray();
        var gain = Gain(MusicDecibels) / channels.Average(channel => Rms(AsHeard(channel).Samples));
        return [.. channels.Select(channel => channel * gain)];
    }

    private static Sound Cleaned(Sound sound) => sound.HighPass(40).LowPass(7500);

    /// <summary>Bass sounds softer than it measures, and treble louder.</summary>
    private static Sound AsHeard(Sound sound) => sound.HighPass(120) + sound.HighPass(1200) * 0.6;

    // A silent tail would hold one of the game's few voices for nothing.
    private static Sound WithoutTail(Sound sound)
    {
        var floor = sound.Peak * Gain(InaudibleTailDecibels);
        return new(sound.Samples[..Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > floor)]);
    }

    private static double LoudestMoment(Sound sound)
    {
        var window = Sound.SamplesIn(EarSeconds);
        var padded = (sound + Sound.Silence(EarSeconds)).Samples;
        var loudest = 0.0;
        for (var start = 0; start + window <= padded.Length; start += window / 10)
            loudest = Math.Max(loudest, Rms(padded[start..(start + window)]));
        return loudest;
    }

    private static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
