/*
 * Tests how the game starts on broken files. One game is played from each beginning and its
 * preference file kept; then many starts, run in parallel, each get a damaged copy, perhaps a
 * backup, and a short look around. Failures come back as values and are reported once all starts
 * are done, followed by the obstacles and the totals.
 */
using System.CommandLine;

namespace Nebulynx.Lab;

/// <summary>
/// Has a <see cref="Vandal"/> damage the files of played games, and starts the game on each; then starts the real
/// program on things that are no file in the place of one (<see cref="SaveObstacles"/>).
/// </summary>
public sealed class DamageCommand : SeededCommand
{
    /// <summary>
    /// Spent once for each beginning, not for each start: six beginnings make 12 minutes of game
    /// time, whatever the count.
    /// </summary>
    private const double MinutesPlayed = 2;

    // Coarse frames: there are thousands of games to get through.
    private const double FrameSeconds = 0.05;

    private static readonly string[] MainButtons =
    [
        "cat_shop_button",
        "upgrade_shop_title",
        "Plus",
        "Settings",
        "Tasks",
        "Daily reward",
        "Double income",
        "Safe",
        "Offer",
        "Galaxy",
    ];

    private readonly Option<int> count = new("--count") { HelpName = "N", Required = true };

    public DamageCommand()
        : base(
            "damage",
            "Starts the game on damaged saves and preference files, and looks around in it; then the real game "
                + "on what is no file in the place of one. Needs a window manager and xdotool."
        ) => Add(count);

    protected override void Run(ParseResult arguments, int seed, Report report)
    {
        // The complement gives -1, -2 and so on, so these dice never share a number with those of
        // the starts below, which count up from 0.
        var played = Beginning
            .All.Select((beginning, number) => Play(beginning, new(seed, ~number)))
            .ToList();
        // The games are dealt out in turn: with six of them, start 7 gets played[1]. AsOrdered
        // keeps the results in the order of their numbers, so that reports of one seed can be
        // compared. ToList is needed because the results are gone through several times below, and
        // each pass would otherwise start the games again.
        var starts = ParallelEnumerable
            .Range(0, arguments.GetValue(count))
            .AsOrdered()
            .Select(number => StartDamaged(played[number % played.Count], new(seed, number)))
            .ToList();

        foreach (var failure in starts.Select(start => start.Failure).OfType<Failure>())
        {
            report.Fail(failure.Summary);
            report.Say(failure.Exception.ToString());
        }
        var obstacles = SaveObstacles.StartAll(
            Beginning.All.Single(beginning => beginning.Name == "before a new planet").Make(new(seed, 0))
        );
        foreach (var failure in obstacles.OfType<Failure>())
            report.Fail(failure.Summary);

        // The totals overlap: a start without a game that is restored counts under both fromBackup
        // and withoutGame. One that fails before its recovery is read stays at Recovery.None and
        // counts as neither restored nor begun anew.
        report.Set("starts", starts.Count);
        report.Set("fromBackup", starts.Count(start => start.Recovery == Recovery.RestoredBackup));
        report.Set("begunAnew", starts.Count(start => start.Recovery == Recovery.StartedEmpty));
        report.Set("withoutGame", starts.Count(start => start.HoldsNoGame));
        report.Set("errors", starts.Count(start => start.Failure is not null));
        report.Set("obstacles", obstacles.Count);
        report.Set("obstaclesFailed", obstacles.Count(failure => failure is not null));
    }

    private static PlayedGame Play(Beginning beginning, Dice dice)
    {
        using var game = TestGame.Prepare(beginning.Make(dice));
        new Monkey(game, dice).Shake(MinutesPlayed);
        // The game quits before its file is read, so that the copy includes what is saved on
        // quitting.
        game.Quit();
        var file = File.ReadAllBytes(Path.Combine(game.DataFolder, PreferenceStore.FileName));
        return new(beginning.Name, file, game.Clock.Now, OpenedCatsIn(file));
    }

    /// <summary>What a launch on the file finds, in all universes; null if the file holds no game.</summary>
    private static int? OpenedCatsIn(byte[] file)
    {
        // The file must be in place before the game opens, or the launch would find an empty
        // folder.
        using var game = TestGame.Prepare(Saves.None, hasScenes: false);
        File.WriteAllBytes(Path.Combine(game.DataFolder, PreferenceStore.FileName), file);
        game.Open();
        // Null keeps StartDamaged from ever taking the game out of this file, since there would be
        // no count to compare the restored game with.
        return Prefs.Has(SaveController.SaveKey)
            ? PlayerData.PlayerProgressData.GetCountTrulyOpenedCatsAll()
            : null;
    }

    /// <summary>
    /// An exception in the game is returned as a Failure instead of thrown, so that one bad start
    /// does not end the parallel run.
    /// </summary>
    private static (Recovery Recovery, bool HoldsNoGame, Failure? Failure) StartDamaged(
        PlayedGame played,
        Dice dice
    )
    {
        using var game = TestGame.Prepare(Saves.None);
        var (vandal, recovery) = (new Vandal(dice), Recovery.None);
        // Some files read well and hold no game; the game must then come from the backup.
        var holdsNoGame = played.OpenedCats is not null && dice.OneIn(5);
        File.WriteAllBytes(
            Path.Combine(game.DataFolder, PreferenceStore.FileName),
            holdsNoGame ? vandal.TakeGame(played.File) : vandal.Damage(played.File)
        );
        // A file without a game always gets an intact backup, as the check below demands a
        // restore. Otherwise about a third of the starts have no backup, a third an intact one and
        // a third a damaged one. That damage is done by a second Vandal, so the deeds named in the
        // failure are those on the main file only.
        if (holdsNoGame || !dice.OneIn(3))
            File.WriteAllBytes(
                Path.Combine(game.DataFolder, PreferenceStore.BackupName),
                holdsNoGame || dice.OneIn(2) ? played.File : new Vandal(dice).Damage(played.File)
            );
        // Set before the boot, so that the game finds an absence of up to three days since it was
        // quit.
        game.Clock.Now = played.QuitAt + dice.SpanUpTo(TimeSpan.FromDays(3));

        var failure = Failure.Of(
            $"Played from {played.Beginning}, with {string.Join(", ", vandal.Deeds)}",
            () =>
            {
                game.Boot();
                game.WaitUntil(() => TestGame.HasBooted || game.Shows<ConsentDialog>());
                // Counted before the way back, whose lessons may merge a cat of their own.
                var openedCats = PlayerData.PlayerProgressData.GetCountTrulyOpenedCatsAll();
                new WayBack(game).Take();
                // Read before the check can throw, so that the totals also count the recovery of a
                // start that fails it.
                recovery = Prefs.Recovery;
                if (holdsNoGame && (recovery != Recovery.RestoredBackup || openedCats != played.OpenedCats))
                    throw new InvalidDataException(
                        $"{openedCats} cats are open after {recovery}, not the backup's {played.OpenedCats}."
                    );
                LookAround(game);
                // Quitting stays inside the guarded action, so an error while saving is reported
                // like the others.
                game.Quit();
            }
        );
        return (recovery, holdsNoGame, failure);
    }

    private static void LookAround(TestGame game)
    {
        var wayBack = new WayBack(game);
        // A gesture that does nothing but succeed, so the game first runs for a while untouched.
        Do(() => true);
        Do(game.TryOpenCapsule);
        Do(game.TryMerge);
        foreach (var button in MainButtons)
            Do(() => game.TryPress(button, game.Run.Stage.Screen));

        void Do(Func<bool> gesture)
        {
            // Only a gesture that succeeded is given time: one second, in 20 frames of 0.05.
            if (gesture())
                game.Wait(1, FrameSeconds);
            // Taken after a failed gesture too, so that whatever has opened meanwhile does not
            // block the next one.
            wayBack.Take();
        }
    }

    /// <param name="OpenedCats">In all universes; null if the file holds no game.</param>
    private sealed record PlayedGame(string Beginning, byte[] File, DateTimeOffset QuitAt, int? OpenedCats);
}
