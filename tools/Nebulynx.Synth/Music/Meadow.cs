/*
 * Holds one piece as data: chord and melody strings, the players, and the accompaniment figures,
 * all joined into a Score whose Form lists the sections in playing order. Nothing is parsed here;
 * a Performance reads the strings, so a bar with the wrong number of beats fails only when the
 * piece is recorded. Static fields initialise from top to bottom, so players must stay above the
 * lines they play, and both above Score.
 */
namespace Nebulynx.Synth.Music;

/// <summary>An afternoon stroll in C major: a kalimba has the tune, and a flute answers it.</summary>
internal static class Meadow
{
    /// <summary>
    /// Chords alone set how long a section lasts, so a melody sung over these needs the same eight
    /// bars, or it would run on into the next section.
    /// </summary>
    private const string ThemeChords = """
        C:4   | Em7:4 | F:4 | C:4
        Dm7:4 | Am7:4 | F:4 | Gsus:2 G:2
        """;

    private const string Theme = """
        E5 G5:.5 E5:.5 D5 C5 | B4:1.5 D5:.5 G4:2 | A4:.5 C5:.5 F5 E5 C5 | D5:.5 E5:.5 G4:2 -
        F5 A5:.5 F5:.5 E5 D5 | C5:1.5 E5:.5 A4:2 | A4:.5 C5:.5 F5 E5 C5 | D5:3 -
        """;

    private const string HomeChords = """
        C:4   | Em7:4 | F:4     | C:4
        Dm7:4 | Am7:4 | F:2 G:2 | C:4
        """;

    private const string ThemeGoingHome = """
        E5 G5:.5 E5:.5 D5 C5 | B4:1.5 D5:.5 G5:2       | A5 G5:.5 F5:.5 E5 C5 | D5:.5 E5:.5 G5:2 -
        F5 A5:.5 F5:.5 E5 D5 | C5:1.5 E5:.5 A4 G4      | A4:.5 C5:.5 F5 E5 D5 | C5:3 -
        """;

    /// <summary>
    /// Changes note with the chords in bar seven of HomeChords: F4 over F, then G4 over G.
    /// </summary>
    private const string Answer = """
        G4:4 | G4:2 B4:2 | C5:2 A4:2 | G4:2 E4:2
        A4:4 | E4:3 -    | F4:2 G4:2 | E4:3 -
        """;

    private const string BridgeChords = """
        F:4   | G:4   | Em7:4 | Am7:4
        Dm7:4 | C/E:4 | F:4   | Gsus:2 G:2
        """;

    private const string Bridge = """
        A4:2 C5 F5         | D5:1.5 B4:.5 G4:2 | G4:2 B4 E5         | C5:1.5 B4:.5 A4:2
        F4 A4 D5 F5        | E5:1.5 C5:.5 G5:2 | A5:1.5 G5:.5 F5 E5 | D5:3 -
        """;

    private static readonly Player Kalimba = new(Instruments.Kalimba, Level: 1, Pan: 0.15);
    private static readonly Player Flute = new(Instruments.Flute, Level: 0.45, Pan: -0.15);
    private static readonly Player FarFlute = new(Instruments.Flute, Level: 0.2, Pan: -0.4);
    private static readonly Player Harp = new(Instruments.Harp, Level: 0.32, Pan: -0.35);
    private static readonly Player Marimba = new(Instruments.Marimba, Level: 0.26, Pan: 0.5);
    /// <summary>
    /// Set very low because Holds sounds four notes of each chord at once, for the chord's full
    /// length.
    /// </summary>
    private static readonly Player Pad = new(Instruments.Pad, Level: 0.045, Pan: 0.2);
    private static readonly Player Bass = new(Instruments.Bass, Level: 0.5);

    /// <summary>
    /// Numbers pick notes from the voicing, 0 being the bass. Over a bar of F:2 G:2 this plays F2
    /// at beats 0 and 1.5, then G2 at beat 2.
    /// </summary>
    private static readonly Line Stroll = Bass.Repeats("0:1.5 0:.5 0:1.5 -:.5");
    /// <summary>
    /// Over C this gives G3, C4, E4, a rest, C4 and G4. Figures here count up to 4, so a chord's
    /// voicing needs five notes.
    /// </summary>
    private static readonly Line Picking = Harp.Repeats("1 2:.5 3:.5 -:.5 2:.5 4");
    private static readonly Line Rippling = Harp.Repeats("1:.5 2:.5 3:.5 4:.5 3:.5 2:.5 3:.5 2:.5");
    private static readonly Line Nodding = Marimba.Repeats("- 4:.5 -:.5 - 3:.5 4:.5");

    /// <summary>
    /// Chord names in the sections must match a key in Voicings exactly, slash included. The form
    /// adds up to 144 beats, about 103 seconds at this tempo.
    /// </summary>
    public static Score Score { get; } =
        new(
            "meadow",
            Tempo: 84,
            BeatsPerBar: 4,
            Swing: 0.07,
            RoomSeconds: 1.8,
            Voicings: new()
            {
                ["C"] = "C3 G3 C4 E4 G4",
                ["C/E"] = "E2 G3 C4 E4 G4",
                ["Dm7"] = "D3 A3 C4 F4 A4",
                ["Em7"] = "E2 G3 B3 D4 G4",
                ["F"] = "F2 F3 A3 C4 A4",
                ["G"] = "G2 G3 B3 D4 G4",
                ["Gsus"] = "G2 G3 C4 D4 G4",
                ["Am7"] = "A2 G3 C4 E4 A4",
            },
            Form:
            [
                new("C:4 | F:2 Gsus:2", [Picking, Pad.Holds()]),
                new(ThemeChords, [Kalimba.Sings(Theme), Picking, Stroll]),
                new(HomeChords, [Kalimba.Sings(ThemeGoingHome), Picking, Nodding, Stroll, Pad.Holds()]),
                new(BridgeChords, [Flute.Sings(Bridge), Rippling, Bass.Repeats("0:2 0:2"), Pad.Holds()]),
                new(
                    HomeChords,
                    [Kalimba.Sings(ThemeGoingHome), FarFlute.Sings(Answer), Picking, Nodding, Stroll]
                ),
                new("F:2 Gsus:2", [Kalimba.Sings("A4:.5 C5:.5 F5 E5 D5"), Picking, Bass.Repeats("0:2 0:2")]),
                new(
                    "C:4",
                    [
                        Kalimba.Sings("C5:4"),
                        Harp.Repeats("1:.25 2:.25 3:.25 4:3.25"),
                        Bass.Repeats("0:4"),
                        Pad.Holds(),
                    ]
                ),
            ]
        );
}
