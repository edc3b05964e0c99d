namespace Nebulynx.Synth.Signal;

/// <summary>A soft room: parallel echoes, each darker on every return, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const double Damping = 0.4;
    private const double Smearing = 0.6;

    // Lengths in samples; primes, so that the echoes never line up into a ringing pitch.
    private static readonly int[] EchoDelays = [1201, 1361, 1499, 1657, 1823, 1993, 2179, 2371];
    private static readonly int[] SmearDelays = [631, 457, 293, 163];

    /// <param name="size">Stretches the room. Two ears given slightly different sizes hear it as wide.</param>
    public static Sound InRoom(this Sound dry, double seconds, double wet, double size = 1)
    {
        var source = dry.HighPass(180) + Sound.Silence(dry.Seconds + seconds);
        var echoes = Sound.Silence(source.Seconds);
        foreach (var delay in EchoDelays)
            echoes.MixIn(
                Echo(source, (int)(delay * size), seconds),
                gain: wet / Math.Sqrt(EchoDelays.Length)
            );
        return dry + SmearDelays.Aggregate(echoes, Smear);
    }

    private static Sound Echo(Sound sound, int delay, double seconds)
    {
        var feedback = Math.Pow(0.001, delay / (seconds * Sound.Rate));
        var (input, output) = (sound.Samples, new double[sound.Samples.Length]);
        var darkened = 0.0;
        for (var i = delay; i < output.Length; i++)
        {
            darkened = double.Lerp(input[i - delay] + output[i - delay], darkened, Damping);
            output[i] = feedback * darkened;
        }
        return new(output);
    }

    private static Sound Smear(Sound sound, int delay)
    {
        var (input, output) = (sound.Samples, new double[sound.Samples.Length]);
        for (var i = 0; i < output.Length; i++)
            output[i] =
                -Smearing * input[i] + (i < delay ? 0 : input[i - delay] + Smearing * output[i - delay]);
        return new(output);
    }
}
