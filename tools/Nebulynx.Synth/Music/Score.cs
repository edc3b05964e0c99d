namespace Nebulynx.Synth.Music;

/// <summary>A piece of music, written in <see cref="Notation"/>.</summary>
/// <param name="Voicings">Each chord's notes from the bass up, which figures count from 0.</param>
/// <param name="Swing">How late the second half of a beat comes, in beats.</param>
internal sealed record Score(
    string Name,
    double Tempo,
    int BeatsPerBar,
    double Swing,
    double RoomSeconds,
    Dictionary<string, string> Voicings,
    Section[] Form
);

internal sealed record Section(string Chords, Line[] Lines);

/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal sealed record Player(Instrument Instrument, double Level, double Pan = 0)
{
    public Line Sings(string notes) => new Melody(this, notes);

    public Line Repeats(string figure) => new Figure(this, figure);

    public Line Holds() => new Harmony(this);
}

internal abstract record Line(Player Player);

internal sealed record Melody(Player Player, string Notes) : Line(Player);

/// <summary>One bar of chord-note numbers, played in every bar on whichever chord is sounding.</summary>
internal sealed record Figure(Player Player, string Bar) : Line(Player);

/// <summary>Each chord but for its bass, held for as long as it lasts.</summary>
internal sealed record Harmony(Player Player) : Line(Player);
