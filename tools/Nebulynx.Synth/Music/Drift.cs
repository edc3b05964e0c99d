/*
 * Holds a piece of music as data: chords and tunes in a text notation, players that pair an
 * instrument with a level and a place, and a score that stacks them section by section. Bars are
 * parted by strokes, a colon gives a length in beats, a note without one takes a single beat, and
 * a dash rests. Each bar adds up to three beats, and a tune has as many bars as the chords it is
 * played over.
 */
namespace Nebulynx.Synth.Music;

/// <summary>A slow waltz in F major, for floating between planets: felt piano under a few stars.</summary>
internal static class Drift
{
    private const string ThemeChords = """
        F:3   | Am7:3 | Bb:3 | F/A:3
        Gm7:3 | Dm:3  | Bb:3 | Csus:2 C
        """;

    private const string Theme = """
        A4 C5 F5  | E5:3            | D5:1.5 C5:.5 D5 | C5:3
        Bb4 D5 F5 | E5:1.5 D5:.5 A4 | F4 A4 D5        | G4:3
        """;

    /// <summary>
    /// Parts from the theme's chords only in the last two bars, where it closes on F instead of
    /// stopping on C.
    /// </summary>
    private const string HomeChords = """
        F:3   | Am7:3 | Bb:3    | F/A:3
        Gm7:3 | Dm:3  | Gm7:2 C | F:3
        """;

    private const string ThemeGoingHome = """
        A4 C5 F5  | G5:2 E5         | F5:1.5 E5:.5 D5 | C5:3
        Bb4 D5 F5 | A5:1.5 F5:.5 D5 | Bb4 A4 G4       | F4:3
        """;

    // The stars twinkle where the tune holds its breath.
    private const string Twinkles = """
        -:3 | - C6 A5 | -:3 | - A5 C6
        -:3 | -:3     | -:3 | - C6:.5 A5:.5 F5
        """;

    /// <summary>
    /// Eight bars of mostly long notes, laid under the homeward tune, so it has to fit the same
    /// chords.
    /// </summary>
    private const string Answer = """
        F4:3 | E4:2 G4 | F4:2 Bb4 | A4:3
        G4:3 | F4:3    | D4:2 E4  | C4:3
        """;

    private const string BridgeChords = """
        Dm:3  | Am7:3 | Bb:3 | F:3
        Gm7:3 | F/A:3 | Bb:3 | Csus:2 C
        """;

    private const string Bridge = """
        F5:2 E5:.5 D5:.5  | E5 C5 A4 | D5:2 C5:.5 Bb4:.5 | C5 A4 F4
        G4:1.5 A4:.5 Bb4  | C5:2 F5  | F5:1.5 G5:.5 A5   | G5:2.5 -:.5
        """;

    /// <summary>
    /// Static fields are set in the order they are written: players first, then the lines made from
    /// them, then the score that uses both. Moving one above what it needs would leave it a null.
    /// </summary>
    private static readonly Player Piano = new(Instruments.FeltPiano, Level: 0.8, Pan: 0.1);
    private static readonly Player LeftHand = new(Instruments.FeltPiano, Level: 0.24, Pan: -0.3);
    private static readonly Player Flute = new(Instruments.Flute, Level: 0.48, Pan: 0.15);
    private static readonly Player FarFlute = new(Instruments.Flute, Level: 0.2, Pan: 0.45);
    private static readonly Player Harp = new(Instruments.Harp, Level: 0.3, Pan: -0.4);
    private static readonly Player Stars = new(Instruments.Bell, Level: 0.2, Pan: 0.6);
    private static readonly Player Pad = new(Instruments.Pad, Level: 0.06);
    private static readonly Player Bass = new(Instruments.Bass, Level: 0.5);

    private static readonly Line Ground = Bass.Repeats("0:3");
    /// <summary>
    /// The digits pick notes from the current chord's voicing. They go up to 4, counted from 0, so
    /// each voicing needs five notes.
    /// </summary>
    private static readonly Line Rocking = LeftHand.Repeats("1 2:.5 3:.5 4");
    private static readonly Line Rippling = Harp.Repeats("1:.5 2:.5 3:.5 4:.5 3:.5 2:.5");

    /// <summary>
    /// The six sections have 2, 8, 8, 8, 8 and 2 bars: 36 bars or 108 beats, about 95 seconds at
    /// this tempo. Each chord named in a section needs an entry among the voicings.
    /// </summary>
    public static Score Score { get; } =
        new(
            "drift",
            Tempo: 68,
            BeatsPerBar: 3,
            Swing: 0,
            RoomSeconds: 3,
            Voicings: new()
            {
                ["F"] = "F2 F3 A3 C4 G4",
                ["F/A"] = "A2 F3 A3 C4 F4",
                ["Gm7"] = "G2 F3 Bb3 D4 F4",
                ["Am7"] = "A2 E3 G3 C4 E4",
                ["Bb"] = "Bb2 F3 Bb3 D4 F4",
                ["C"] = "C3 E3 G3 C4 E4",
                ["Csus"] = "C3 G3 C4 D4 G4",
                ["Dm"] = "D3 F3 A3 D4 F4",
            },
            Form:
            [
                new("F:3 | Csus:3", [Stars.Sings("- C6 A5 | G5:3"), Rocking, Pad.Holds()]),
                new(ThemeChords, [Piano.Sings(Theme), Rocking, Ground, Pad.Holds()]),
                new(
                    HomeChords,
                    [Piano.Sings(ThemeGoingHome), Stars.Sings(Twinkles), Rocking, Ground, Pad.Holds()]
                ),
                new(BridgeChords, [Flute.Sings(Bridge), Rippling, Ground, Pad.Holds()]),
                new(
                    HomeChords,
                    [
                        Piano.Sings(ThemeGoingHome),
                        FarFlute.Sings(Answer),
                        Stars.Sings(Twinkles),
                        Rocking,
                        Ground,
                    ]
                ),
                new(
                    "Bb:3 | F:3",
                    [
                        Piano.Sings("F4 Bb4 D5 | C5:3"),
                        Stars.Sings("-:3 | - A5 F5"),
                        Rocking,
                        Ground,
                        Pad.Holds(),
                    ]
                ),
            ]
        );
}
