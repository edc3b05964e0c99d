/*
 * Turns a Score into two channels of sound. Notes walks the form and gives each note its start in
 * the whole piece, NotesOf expands one line of a section into notes, and Record places each on
 * both channels before adding the room. Times stay in beats until SecondsIn converts them.
 */
using System.Diagnostics;
using Nebulynx.Synth.Signal;

namespace Nebulynx.Synth.Music;

/// <summary>Plays a score through, with the slight unevenness of people playing it.</summary>
internal sealed class Performance(Score score)
{
    /// <summary>
    /// MixIn drops whatever runs past the end of the buffer, so this leaves space after the final
    /// beat.
    /// </summary>
    private const double RingOutSeconds = 1.5;
    private const double LatenessSeconds = 0.012;

    /// <summary>
    /// The fixed seed makes a new Performance of the same score repeat exactly. Each note draws
    /// twice, lateness then level, so adding or reordering notes changes the draws of those that
    /// follow.
    /// </summary>
    private readonly Random unevenness = new(1);

    /// <returns>The left and the right channel.</returns>
    public Sound[] Record()
    {
        var seconds = SecondsIn(score.Form.Sum(BeatsIn)) + RingOutSeconds;
        var (left, right) = (Sound.Silence(seconds), Sound.Silence(seconds));

        foreach (var (player, note) in Notes())
        {
            var offBeat = note.Start % 1 != 0;
            // With a swing of 0.07 at tempo 84, beat 1.5 sounds at 1.57 * 60 / 84, about 1.12
            // seconds, plus up to 12 ms.
            var at =
                SecondsIn(note.Start + (offBeat ? score.Swing : 0))
                + LatenessSeconds * unevenness.NextDouble();
            var level = player.Level * (offBeat ? 0.8 : 1) * (1 - 0.15 * unevenness.NextDouble());
            // Maps pan -1..1 to 0..90 degrees; the squares of cosine and sine add up to 1, so
            // panning keeps the power steady.
            var angle = (player.Pan + 1) * Math.PI / 4;
            var sound = player.Instrument(Pitch.Of(note.Name), SecondsIn(note.Beats));
            left.MixIn(sound, at, level * Math.Cos(angle));
            right.MixIn(sound, at, level * Math.Sin(angle));
        }

        return
        [
            left.InRoom(score.RoomSeconds, wet: 0.2, size: 1.5),
            right.InRoom(score.RoomSeconds, wet: 0.2, size: 1.57),
        ];
    }

    private IEnumerable<(Player Player, Mark Note)> Notes()
    {
        var start = 0.0;
        foreach (var section in score.Form)
        {
            foreach (var line in section.Lines)
            foreach (var note in NotesOf(line, section))
                yield return (line.Player, note with { Start = start + note.Start });
            start += BeatsIn(section);
        }
    }

    private IEnumerable<Mark> NotesOf(Line line, Section section)
    {
        var chords = Read(section.Chords);
        // A figure step takes the latest chord begun by its start, which relies on chords being in
        // time order with one at beat 0. In C:4 | F:2 G:2, step 2 of the second bar falls on beat
        // 6 and gets G.
        return line switch
        {
            Melody melody => Read(melody.Notes),
            Harmony => from chord in chords
            from note in Voicing(chord).Skip(1)
            select chord with
            {
                Name = note,
            },
            Figure figure => from bar in Enumerable.Range(0, (int)BeatsIn(section) / score.BeatsPerBar)
            from step in Read(figure.Bar)
            let start = bar * score.BeatsPerBar + step.Start
            let chord = chords.Last(chord => chord.Start <= start)
            select new Mark(Voicing(chord)[int.Parse(step.Name)], start, step.Beats),
            _ => throw new UnreachableException(),
        };
    }

    private string[] Voicing(Mark chord) => score.Voicings[chord.Name].Split(' ');

    private Mark[] Read(string text) => [.. Notation.Read(text, score.BeatsPerBar)];

    private double BeatsIn(Section section) => Read(section.Chords).Sum(chord => chord.Beats);

    private double SecondsIn(double beats) => beats * 60 / score.Tempo;
}
