/*
 * Plays one game by drawing weighted deeds until enough game time has passed, then relaunches it
 * and inspects the field a last time. The constructor puts PlayFrame into the game, which counts
 * the seconds and lets the bookkeeper check after a frame. Nothing is caught here: an exception
 * from a deed, a frame or a check leaves Shake, and LastDeeds then tells what led to it. Chance
 * comes from the one Dice, so a change in the number or order of throws changes the whole run of a
 * seed.
 */
namespace Nebulynx.Lab;

/// <summary>Does to one game whatever a player, a desktop and a network can do, at any frame, and throws when it breaks.</summary>
public sealed partial class Monkey
{
    private const int DeedsRemembered = 25;
    private const int MostPopupsAtOnce = 30;

    private readonly TestGame game;
    private readonly Dice dice;
    private readonly Aim aim;
    private readonly Bookkeeper books;
    private readonly Queue<string> deeds = [];
    private readonly (int Weight, Action Act)[] repertoire;
    /// <summary>
    /// Sum of the frames stepped, whatever the game's clock says.
    /// </summary>
    private double secondsPlayed;

    /// <param name="game">Prepared, but not launched.</param>
    public Monkey(TestGame game, Dice dice)
    {
        (this.game, this.dice, aim, books) = (game, dice, new(game, dice), new(game));
        game.Seed = dice.Below(1_000_000);
        game.PlayFrame = PlayFrame;
        // The weights add up to 869, so a tap at a target comes up about 46% of the time and a
        // power cut about once in 435 deeds. A throw of 400 to 439 falls to the second entry.
        repertoire =
        [
            (400, () => Tap(aim.AtTarget())),
            (40, () => Tap(aim.AtAnyButton())),
            (30, () => Tap(aim.Anywhere())),
            (60, Drum),
            (30, TapSeveralAtOnce),
            (90, DragCatToItsLike),
            (60, TapOnField),
            (12, PetFuriously),
            (30, () => Drag(aim.AtTarget(), aim.Anywhere())),
            (30, Swipe),
            (10, TurnWheel),
            (8, Idle),
            (10, Stutter),
            (10, SwitchFocus),
            (8, Minimise),
            (6, JumpClock),
            (6, ReplayClock),
            (10, UpsetServices),
            (7, Relaunch),
            (2, CutPower),
            (10, Inspect),
        ];
    }

    public int Actions { get; private set; }
    public int Relaunches { get; private set; }
    public int Inspections { get; private set; }

    /// <summary>The kinds of popup that it has brought up.</summary>
    public HashSet<string> Popups { get; } = [];

    public IEnumerable<string> LastDeeds => deeds;

    public void Shake(double minutes)
    {
        Launch();
        // Looked at only between deeds, so a long last deed may run past the limit.
        while (secondsPlayed < minutes * 60)
        {
            Actions++;
            dice.PickWeighted(repertoire)();
            // The first throw picks the limit of the second: 1 means no frame at all, 45 means up
            // to 44.
            Pass(frames: dice.Below(dice.Pick(1, 4, 20, 45)));
        }
        Relaunch();
        Inspect();
    }

    private void Launch()
    {
        game.Boot();
        // Done after each boot, so that relaunched games are watched too.
        BasePopup.CountPopupsChangedEventForScenario.Add(Persistent, NotePopups);
    }

    private void NotePopups(int count)
    {
        // Names are gathered before the count is checked, so the popups of a failing moment are
        // still reported.
        Popups.UnionWith(game.All<BasePopup>().Select(popup => popup.Node.Name));
        if (count is < 0 or > MostPopupsAtOnce)
            throw new InvalidOperationException($"{count} popups are open.");
    }

    private void PlayFrame(Run run, double seconds)
    {
        run.Step(seconds);
        secondsPlayed += seconds;
        books.AfterFrame();
    }

    private void Pass(int frames) => game.Wait(frames * HeadlessHost.FrameSeconds);

    private void Inspect()
    {
        Note($"inspect the field");
        Inspections++;
        // A drag may have left the finger down, which would get in the way of the inspection's own
        // tap.
        LiftFinger();
        new FieldInspection(game).Make();
    }

    private void Note(FormattableString deed)
    {
        // A FormattableString keeps its values unformatted until here, so numbers read the same in
        // any culture.
        deeds.Enqueue(FormattableString.Invariant($"{secondsPlayed:0.00} s: {deed}"));
        if (deeds.Count > DeedsRemembered)
            deeds.Dequeue();
    }
}
