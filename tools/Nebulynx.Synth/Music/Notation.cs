using System.Globalization;

namespace Nebulynx.Synth.Music;

/// <summary>A note or a chord, with its start and its length in beats.</summary>
internal readonly record struct Mark(string Name, double Start, double Beats);

/// <summary>
/// Reads lines such as <c>E5 G5:.5 E5:.5 D5:2 | C5:3 -</c>: a name lasts a beat unless a length follows it,
/// a dash is a rest, and a bar ends at a stroke or at the end of a line.
/// </summary>
internal static class Notation
{
    public static IEnumerable<Mark> Read(string text, int beatsPerBar)
    {
        var beat = 0.0;
        foreach (var bar in text.Split(['|', '\n'], StringSplitOptions.TrimEntries))
        {
            var barEnd = beat + beatsPerBar;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = word.Split(':');
                var beats = parts is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-")
                    yield return new(parts[0], beat, beats);
                beat += beats;
            }

            if (beat != barEnd)
                throw new FormatException($"The bar '{bar}' does not have {beatsPerBar} beats.");
        }
    }
}
