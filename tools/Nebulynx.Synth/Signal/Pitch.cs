/*
 * Converts note names to equal-tempered frequencies, counting semitones from A4 at 440 Hz.
 */
namespace Nebulynx.Synth.Signal;

internal static class Pitch
{
    /// <summary>The frequency of a note written as "A4", "F#5" or "Bb2".</summary>
    public static double Of(string note)
    {
        // Dots hold the places of the sharps, so the index is semitones above C: F gives 5, A
        // gives 9.
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");

        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone + accidental - 9) / 12.0);
    }
}
