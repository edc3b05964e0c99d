using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Nebulynx.Lab;

/// <summary>
/// Kills the real program, in its real window, while it writes the save, and checks that the next launch finds
/// the last save or the one before. It needs a display with a window manager, and xdotool.
/// </summary>
public sealed class KillCommand : SeededCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Option<int> times = new("--times") { HelpName = "N", DefaultValueFactory = _ => 100 };

    public KillCommand()
        : base(
            "kill",
            "Kills the game while it saves, again and again, and checks what the next launch finds."
        ) => Add(times);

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
