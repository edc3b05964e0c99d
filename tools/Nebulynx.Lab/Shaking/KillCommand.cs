using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Nebulynx.Lab;

/// <summary>
/// Kills the real program, in its real window, while it writes the save, and checks that the next launch finds
/// the last save or the one before; then kills it in the middle of play, in front, and checks that it had saved
/// a minute before at most. It needs a display with a window manager, and xdotool.
/// </summary>
public sealed class KillCommand : SeededCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // A minute between saves, and a little for a slow frame and the kill itself.
    private static readonly TimeSpan MostPlayLost = TimeSpan.FromSeconds(70);
    private static readonly TimeSpan BetweenTaps = TimeSpan.FromSeconds(6);

    /// <summary>Coins for every tap, and room on the first planet for every cat they buy.</summary>
    private static readonly Saves InPlay = Saves.WithOpenedCats(6).WithCats(5).WithCoins(1e6).WithoutAds();

    private readonly Option<int> times = new("--times") { HelpName = "N", DefaultValueFactory = _ => 100 };
    private readonly Option<int> playSeconds = new("--play-seconds")
    {
        Description = "How long the game is played in front before it is killed",
        HelpName = "S",
        DefaultValueFactory = _ => 90,
    };

    public KillCommand()
        : base(
            "kill",
            "Kills the game while it saves, again and again, and in the middle of play, and checks what the next launch finds."
        )
    {
        Add(times);
        Add(playSeconds);
    }

    protected override void Run(ParseResult arguments, int seed, Report report)
    {
        using var game = TestGame.Prepare(
            Beginning.All.Single(beginning => beginning.Name == "before a new planet").Make(new(seed, 0))
        );
        var folder = game.DataFolder;
        var (fromBackup, savesSeen, killedMidWrite) = (0, 0, 0);
        for (var round = 0; round < arguments.GetValue(times); round++)
        {
            var dice = new Dice(seed, round + 1);
            var before = LastSaveTime(PreferenceStore.Open(folder));
            var written = KillWhileSaving(folder, dice);
            savesSeen += written.Count;
            killedMidWrite += File.Exists(Path.Combine(folder, PreferenceStore.FileName + ".new")) ? 1 : 0;

            // What the next launch finds, read the way the game reads it.
            var after = PreferenceStore.Open(folder);
            fromBackup += after.Recovery == Recovery.RestoredBackup ? 1 : 0;
            var found = LastSaveTime(after);
            var lastButOne = written.Count >= 2 ? written[^2] : before;
            if (after.Recovery == Recovery.StartedEmpty || found is null || found < lastButOne)
            {
                report.Fail(
                    $"Round {round + 1}: the launch found the save of {found:O} ({after.Recovery}), "
                        + $"older than {lastButOne:O}, the last save but one."
                );
                break;
            }
        }
        report.Set("kills", arguments.GetValue(times));
        report.Set("savesSeen", savesSeen);
        report.Set("killedMidWrite", killedMidWrite);
        report.Set("fromBackup", fromBackup);
        report.Set("damagedFiles", Directory.GetFiles(folder, "preferences.damaged-*").Length);
        KillInPlay(TimeSpan.FromSeconds(arguments.GetValue(playSeconds)), report);
    }

    /// <summary>
    /// Plays a game in front, tapping "Best buy" now and then, kills it, and reads how long before the kill the
    /// save on the disk was made.
    /// </summary>
    private static void KillInPlay(TimeSpan play, Report report)
    {
        // Saved a moment ago, so that the game opens on its field and not on what was earned meanwhile.
        using var data = TestGame.Prepare(InPlay, savedAt: DateTimeOffset.UtcNow);
        var launched = DateTime.UtcNow;
        var (taps, hadFocus, killed) = (0, true, launched);
        using (var program = RealProgram.Launch(data.DataFolder))
            try
            {
                var window = RealProgram.AwaitWindow(program);
                RealProgram.Xdotool("windowactivate", "--sync", window);
                var (x, y) = BestBuyIn(window);
                for (var playing = Stopwatch.StartNew(); playing.Elapsed < play; taps++)
                {
                    Thread.Sleep(BetweenTaps);
                    RealProgram.Xdotool("mousemove", "--window", window, x, y, "click", "1");
                    hadFocus &= RealProgram.Xdotool("getactivewindow") is [var active] && active == window;
                }
                killed = DateTime.UtcNow;
                program.Kill();
            }
            finally
            {
                program.Kill();
                program.WaitForExit();
            }

        var saved = SaveJson.Read(data.Stored.GetString(SaveController.SaveKey));
        var lost = killed - (TimeStamp.Read(saved.lastsave) ?? launched);
        report.Set("inPlayTaps", taps);
        report.Set("inPlayBoughtInSave", saved.StatisticData.buyCreatureBestBuyButton);
        report.Set("inPlayLostSeconds", Math.Round(lost.TotalSeconds, 1));
        if (!hadFocus)
            report.Fail("The game lost the focus while it was played, so the kill in play proves nothing.");
        else if (lost > MostPlayLost)
            report.Fail(
                $"Killed after {play.TotalSeconds:0} s of play in front, the game had last saved {lost.TotalSeconds:0} s before."
            );
    }

    /// <summary>Where the button stands in the window, which shows the whole screen as large as it fits.</summary>
    private static (string X, string Y) BestBuyIn(string window)
    {
        var size = RealProgram
            .Xdotool("getwindowgeometry", "--shell", window)
            .Select(line => line.Split('='))
            .Where(pair => pair[0] is "WIDTH" or "HEIGHT")
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        var spot = Vector2.Transform(
            Screen.Center + MainScreenPlaces.BestBuy,
            Renderer.ScreenToPixels(new(size["WIDTH"], size["HEIGHT"]))
        );
        return (
            ((int)spot.X).ToString(CultureInfo.InvariantCulture),
            ((int)spot.Y).ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Starts the program, has it save by minimising and restoring it, and kills it as a save begins.</summary>
    /// <returns>The times of the saves that were seen to reach the disk, in order.</returns>
    private static List<DateTime> KillWhileSaving(string folder, Dice dice)
    {
        List<DateTime> written = [];
        var startedSaves = 0;
        var savesToWatch = dice.Between(2, 4);
        using var program = RealProgram.Launch(folder);
        using var watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = false };
        watcher.Created += (_, changed) =>
        {
            if (
                changed.Name != PreferenceStore.FileName + ".new"
                || Interlocked.Increment(ref startedSaves) != savesToWatch
            )
                return;
            // Anywhere from the first byte to well past the rename.
            Thread.SpinWait(dice.Below(4) * dice.Below(200_000));
            program.Kill();
        };
        watcher.Renamed += (_, changed) =>
        {
            if (changed.Name == PreferenceStore.FileName && ReadSaveTime(changed.FullPath) is { } time)
                lock (written)
                    written.Add(time);
        };
        watcher.EnableRaisingEvents = true;

        try
        {
            var window = RealProgram.AwaitWindow(program);
            var deadline = Stopwatch.StartNew();
            while (!program.HasExited)
            {
                if (deadline.Elapsed > Patience)
                    throw new TimeoutException("The game did not save while it was minimised and restored.");
                RealProgram.Xdotool("windowminimize", window);
                Thread.Sleep(150);
                RealProgram.Xdotool("windowactivate", window);
                Thread.Sleep(150);
            }
        }
        finally
        {
            // A round that goes wrong leaves no game behind.
            program.Kill();
            program.WaitForExit();
        }
        watcher.EnableRaisingEvents = false;
        lock (written)
            return [.. written];
    }

    private static DateTime? LastSaveTime(PreferenceStore store) =>
        store.Has(SaveController.SaveKey) ? SaveTime(store.GetString(SaveController.SaveKey)) : null;

    // The file may be replaced again while it is read; such a save is simply not counted.
    private static DateTime? ReadSaveTime(string path)
    {
        try
        {
            var text = JsonNode
                .Parse(File.ReadAllText(path))
                ?["strings"]?[SaveController.SaveKey]?.GetValue<string>();
            return text is null ? null : SaveTime(text);
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static DateTime? SaveTime(string document) => TimeStamp.Read(SaveJson.Read(document).lastsave);
}
