namespace Nebulynx.Synth.Signal;

/// <summary>One channel of audio. Sounds are mixed with <c>+</c> and made softer with <c>*</c>.</summary>
internal sealed class Sound(double[] samples)
{
    public const int Rate = 44100;

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Sound Silence(double seconds) => new(new double[SamplesIn(seconds)]);

    /// <summary>A pitched wave: a sine, plus its 2nd, 3rd… harmonics at the given strengths.</summary>
    public static Sound Tone(double seconds, Curve hertz, params double[] overtones)
    {
        var phase = 0.0;
        return Silence(seconds)
            .Map(
                (_, t) =>
                {
                    phase += Math.Tau * hertz(t) / Rate;
                    var sum = Math.Sin(phase);
                    for (var i = 0; i < overtones.Length; i++)
                        sum += overtones[i] * Math.Sin((i + 2) * phase);
                    return sum;
                }
            );
    }

    public static Sound Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Silence(seconds).Map((_, _) => 2 * random.NextDouble() - 1);
    }

    public static Sound operator +(Sound a, Sound b)
    {
        var sum = Silence(Math.Max(a.Seconds, b.Seconds));
        sum.MixIn(a);
        sum.MixIn(b);
        return sum;
    }

    public static Sound operator *(Sound sound, double gain) => sound.Map((sample, _) => sample * gain);

    public Sound Shaped(Curve level) => Map((sample, t) => sample * level(t));

    public Sound After(double seconds) => new([.. new double[SamplesIn(seconds)], .. samples]);

    /// <summary>Passes each sample and its time through <paramref name="change"/>, first to last.</summary>
    public Sound Map(Func<double, double, double> change)
    {
        var changed = new double[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (double)i / Rate);
        return new(changed);
    }

    /// <summary>Adds in place, so that a piece is not copied for each of its notes.</summary>
    public void MixIn(Sound other, double at = 0, double gain = 1)
    {
        var start = SamplesIn(at);
        var count = Math.Min(other.Samples.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[start + i] += other.Samples[i] * gain;
    }
}
