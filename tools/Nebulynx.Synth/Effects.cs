/*
 * Describes the effects as layered sounds, each with a name, a loudness class and an optional
 * room. The recipes combine gestures and instruments: a plus lays sounds over each other, a factor
 * sets a layer's level, and After moves a layer later by some seconds. The factories Constant,
 * Frequent and Occasional choose the trim. Room and trim are applied only when Record is called on
 * an effect, so the recipes themselves stay dry.
 */
using Nebulynx.Synth.Signal;
using static Nebulynx.Synth.Effect;
using static Nebulynx.Synth.Gestures;
using static Nebulynx.Synth.Instruments;
using static Nebulynx.Synth.Signal.Curves;
using static Nebulynx.Synth.Signal.Sound;

namespace Nebulynx.Synth;

/// <summary>
/// Every effect's recipe. Their tunes keep to C, D, E, G and A, which sit well on both pieces of music.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// Each call builds the recipes anew, so a caller that needs them more than once should keep
    /// the array. The groups follow one another in the order written here.
    /// </summary>
    public static Effect[] All() => [.. Interface(), .. Cats(), .. Field(), .. Rewards(), .. Celebrations()];

    /// <summary>
    /// After binds tighter than a factor, and a factor tighter than a plus, so a level touches only
    /// its own layer: in "toaster" the 0.6 softens the slide and leaves the bell alone. Layers are
    /// meant to overlap a little. The bell there enters at 0.17 while the slide lasts until 0.2,
    /// and in "pageTurn" the puff comes at 0.14 under a swish of 0.17. When a first layer changes
    /// length, the delay of the next has to move with it.
    /// </summary>
    private static Effect[] Interface() =>
        [
            Constant("tap", Blip(720, 520, 0.07) + Puff(2200, 1500, 0.02) * 0.12),
            Constant(
                "popupOpen",
                Slide(0.16, Through((0, 300), (0.12, 587)), 0.2) + Swish(600, 1800, 0.16) * 0.2
            ),
            Frequent("whoosh", Swish(350, 1700, 0.32)),
            Constant(
                "pageTurn",
                Swish(2600, 1200, 0.17).Shaped(Steady(1).Wobbling(38, 0.4))
                    + Puff(900, 500, 0.1).After(0.14) * 1.5
            ),
            Frequent("hint", Run(Flute, "G5 E5", step: 0.16, hold: 0.13), room: 0.6),
            Frequent(
                "fail",
                Run(Horn, "E4 D4", step: 0.16)
                    + Slide(0.45, Through((0.1, 262), (0.45, 225)), 0.5, 0.25).After(0.32)
            ),
            // A spring lets go and a bell rings: the task is ready to be claimed.
            Occasional(
                "toaster",
                Slide(0.2, Through((0, 170), (0.2, 340)).Wobbling(28, 0.16), 0.5, 0.2) * 0.6
                    + Ring(Bell, "E6", 0.6).After(0.17)
            ),
            // Lifting off for the map of universes.
            Occasional(
                "StoreProblem",
                Swish(200, 1600, 1.1) * 0.7
                    + Slide(1.1, Through((0, 131), (0.9, 523)), 0.5, 0.2) * 0.5
                    + Run(Glass, "G5 D6", 0.14, 0.5).After(0.7) * 0.3,
                room: 1.2
            ),
        ];

    /// <summary>
    /// Mew takes its pitches in hertz and reaches the top after 35% of its time: "meow1" climbs
    /// from 600 to 790 in about 0.1 seconds, then falls to 560. In "meow3" both ends lie above
    /// their tops, so the voice keeps rising, and the second part starts at 0.09, before the first
    /// ends at 0.14. In "landing" the brackets delay blip and puff together, so that the thud
    /// arrives at 0.24, in the last moments of the falling slide.
    /// </summary>
    private static Effect[] Cats() =>
        [
            Constant("meow1", Mew(0.3, start: 600, top: 790, end: 560)),
            Constant("meow2", Mew(0.2, start: 760, top: 930, end: 790)),
            // A rolled, asking "mrrp?"
            Constant(
                "meow3",
                Mew(0.14, start: 450, top: 490, end: 600).Shaped(Steady(0.5).Wobbling(32, 0.7))
                    + Mew(0.18, start: 590, top: 700, end: 880).After(0.09)
            ),
            Frequent(
                "merge",
                Blip(260, 620, 0.13) + Run(Marimba, "G5 C6", step: 0.07, hold: 0.15).After(0.05) * 0.6,
                room: 0.5
            ),
            Frequent(
                "catCreate",
                Blip(330, 520, 0.09)
                    + Blip(440, 700, 0.09).After(0.06)
                    + Ring(Marimba, "E5", 0.05).After(0.12) * 0.7
            ),
            Frequent("jump", Slide(0.28, Through((0, 230), (0.24, 700)).Wobbling(22, 0.05), 0.3, 0.1)),
            Frequent(
                "landing",
                Slide(0.3, Through((0, 880), (0.3, 390))) * 0.3
                    + (Blip(260, 130, 0.22) + Puff(700, 300, 0.25) * 0.4).After(0.24)
            ),
        ];

    /// <summary>
    /// A hold of 0 still sounds, since the marimba adds a quarter of a second of its own. The
    /// lasers fall along an exponential: "laser1" starts at 330 + 1200 = 1530 hertz and is near 463
    /// after 0.1 seconds. The eight strong overtones of "electric" give its rising band-pass
    /// something to sweep across. In "thunder" the factor 7 belongs to the low-passed noise alone,
    /// not to the puff before it.
    /// </summary>
    private static Effect[] Field() =>
        [
            Constant(
                "capsuleLand",
                Blip(280, 140, 0.16) + Metal(392, 0.12) * 0.2 + Blip(300, 190, 0.1).After(0.12) * 0.3
            ),
            Frequent("capsuleOpen", Blip(380, 1050, 0.09) + Puff(1500, 3000, 0.24).After(0.02) * 0.14),
            Frequent(
                "pickupLand",
                Blip(300, 196, 0.14) + Run(Marimba, "A5 E5 A5", step: 0.09, hold: 0).After(0.02) * 0.45
            ),
            Occasional(
                "pickupOpen",
                Run(Marimba, "D5 G5 A5 D6", step: 0.05) + Swish(1200, 3000, 0.25) * 0.12,
                room: 0.7
            ),
            Constant("burst", Puff(1500, 350, 0.3) + Blip(520, 210, 0.08) * 0.7),
            Constant("comboStep", Run(Marimba, "D5 A5", step: 0.055, hold: 0)),
            Frequent(
                "saucer",
                Slide(1.1, Through((0, 440), (0.45, 740), (1.1, 520)).Wobbling(9, 0.07), 0.1, 0.08),
                room: 0.8
            ),
            Frequent(
                "magnet",
                Slide(0.9, Through((0, 110), (0.8, 262)), 0.8, 0.6, 0.4, 0.25)
                    .Shaped(Steady(1).Wobbling(12, 0.6))
            ),
            Constant(
                "laser1",
                Tone(0.22, t => 330 + 1200 * Math.Exp(-22 * t), 0.1, 0.15).Shaped(Strike(0.22))
            ),
            Constant(
                "laser2",
                Tone(0.24, t => 220 + 900 * Math.Exp(-15 * t), 0.35).Shaped(Strike(0.24).Wobbling(45, 0.4))
            ),
            Constant(
                "electric",
                Slide(
                        0.9,
                        Through((0, 98), (0.9, 196)).Wobbling(31, 0.1),
                        0.9,
                        0.9,
                        0.8,
                        0.8,
                        0.7,
                        0.6,
                        0.5,
                        0.4
                    )
                    .BandPass(Through((0, 500), (0.8, 1600)), q: 1.5)
                    + Swish(1800, 3200, 0.9).Shaped(Steady(0.12).Wobbling(17, 1))
            ),
            Frequent(
                "thunder",
                Puff(1200, 300, 0.5) * 0.4
                    + Noise(2.4)
                        .LowPass(Through((0, 520), (1.6, 150)))
                        .Shaped(Strike(2.4, attack: 0.1).Wobbling(5.3, 0.35).Wobbling(8.7, 0.25)) * 7,
                room: 1
            ),
        ];

    /// <summary>
    /// "coin" calls the instrument directly, so it has to turn note names into hertz through
    /// Pitch.Of, which Run does by itself. Delays after a run follow from its step: the six notes
    /// of "comboBonus" start 0.055 apart, the last at 0.275, and the closing chord comes one step
    /// later at 0.33. Adding a note or changing the step means working out that delay again. In
    /// "purchase" the two puffs start at 0 and 0.06, and the metal follows at 0.13.
    /// </summary>
    private static Effect[] Rewards() =>
        [
            Constant("coin", Metal(Pitch.Of("E6"), 0.06) * 0.6 + Metal(Pitch.Of("A6"), 0.14).After(0.03)),
            Constant("diamond", Run(Glass, "G6 D7", step: 0.045, hold: 0.05), room: 0.4),
            Frequent(
                "magic",
                Run(Glass, "E5 A5 G5 D6 C6 G6 E6 A6", step: 0.045) + Swish(1500, 3500, 0.5) * 0.15,
                room: 0.9
            ),
            Frequent(
                "jingle",
                Run(Metal, "G6 E6 A6 E6 G6 D6 A6 G6 E6 C6", step: 0.065, hold: 0.3),
                room: 0.7
            ),
            // A till: the drawer, then the bell.
            Occasional(
                "purchase",
                Puff(1100, 800, 0.06)
                    + Puff(1500, 1000, 0.06).After(0.06)
                    + Run(Metal, "C6 G6", step: 0.03, hold: 0.8).After(0.13) * 0.6
            ),
            Frequent(
                "upgrade",
                Slide(0.22, Through((0, 262), (0.2, 523)), 0.3, 0.25) * 0.6
                    + Run(Glass, "G5 C6", step: 0.08).After(0.16) * 0.6
            ),
            Occasional(
                "comboBonus",
                Run(Marimba, "C5 E5 G5 E5 G5 C6", step: 0.055) + Ring(Metal, "C6 E6", 0.6).After(0.33) * 0.5,
                room: 0.7
            ),
            Occasional("offer", Run(Bell, "E5 C5 D5 G5", step: 0.17, hold: 0.5), room: 1),
        ];

    /// <summary>
    /// The chords of "winning3" are timed to stay clear of each other. The horn adds 0.06 to each
    /// hold, so the run ends at 0.36 + 0.14 = 0.5, the middle chord sounds from 0.6 to 0.86, and
    /// the last one enters at 0.88 together with its bells. "restart" overlaps on purpose: its
    /// ninth glass note starts at 0.48 and rings to 0.93, while the harp begins at 0.85. Levels
    /// below 1 on the chords make up for several notes sounding at once.
    /// </summary>
    private static Effect[] Celebrations() =>
        [
            Occasional("success1", Run(Bell, "C5 G5 C6", step: 0.1, hold: 0.3), room: 0.8),
            Occasional(
                "success2",
                Run(Marimba, "E5 G5", step: 0.08) + Ring(Glass, "G5 C6 E6", 0.5).After(0.18) * 0.4,
                room: 0.8
            ),
            Occasional(
                "taskDone",
                Run(Flute, "G4 C5 E5", step: 0.1) + Ring(Flute, "E5 G5", 0.35).After(0.32) * 0.8,
                room: 0.7
            ),
            Occasional(
                "win",
                Ring(Horn, "E4 G4 C5", 0.08) + Ring(Horn, "G4 C5 E5", 0.5).After(0.15),
                room: 0.9
            ),
            Occasional(
                "NewCat",
                Run(Harp, "C4 E4 G4 C5 D5 E5 G5 A5", step: 0.05, hold: 0) * 0.7
                    + Run(Bell, "C6 G5 C6 E6", step: 0.12, hold: 0.7).After(0.42)
                    + Ring(Pad, "C4 G4 E5", 0.9).After(0.3) * 0.15,
                room: 1.2
            ),
            // The fanfare for a new planet.
            Occasional(
                "winning3",
                Run(Horn, "G4 G4 G4 C5", step: 0.12, hold: 0.08)
                    + Ring(Horn, "D4 A4 D5", 0.2).After(0.6) * 0.6
                    + (
                        Ring(Horn, "C4 G4 C5 E5", 0.9) * 0.6
                        + Run(Bell, "C6 E6 G6", step: 0.09, hold: 0.7) * 0.3
                    ).After(0.88),
                room: 1.4
            ),
            // Everything winds down, and a new morning begins.
            Occasional(
                "restart",
                Run(Glass, "A6 G6 E6 D6 C6 A5 G5 E5 D5", step: 0.06) * 0.4
                    + Swish(2000, 250, 0.9) * 0.3
                    + Run(Harp, "C4 G4 C5 E5", step: 0.11, hold: 0.4).After(0.85),
                room: 1.4
            ),
        ];
}
