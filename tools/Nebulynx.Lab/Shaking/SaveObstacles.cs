using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Nebulynx.Lab;

/// <summary>
/// Starts the real program with a pipe, a folder, a link to an endless device or a huge file in the place of the
/// save, of its backup or of the new file of a save, beside good ones. The game of the right file must be played,
/// the window must close when asked, and the saves must land. It needs a window manager and xdotool.
/// </summary>
public static class SaveObstacles
{
    // 1 in the backup and 2 in the save, so that what was played can be told by what is saved.
    private const string Mark = "lab.file";
    private const long MostMegabytes = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static readonly string[] Things = ["pipe", "folder", "endless device", "huge file"];

    public static readonly string[] Places =
    [
        PreferenceStore.FileName,
        PreferenceStore.BackupName,
        PreferenceStore.FileName + ".new",
    ];

    /// <returns>For each start, what went wrong; null if nothing did.</returns>
    internal static List<Failure?> StartAll(Saves beginning)
    {
        using var game = TestGame.Prepare(beginning);
        var stored = PreferenceStore.Open(game.DataFolder);
        for (var mark = 1; mark <= 2; mark++)
        {
            stored.SetInt(Mark, mark);
            stored.Flush();
        }
        var files = new Dictionary<string, byte[]>
        {
            [PreferenceStore.FileName] = File.ReadAllBytes(
                Path.Combine(game.DataFolder, PreferenceStore.FileName)
            ),
            [PreferenceStore.BackupName] = File.ReadAllBytes(
                Path.Combine(game.DataFolder, PreferenceStore.BackupName)
            ),
        };
        return
        [
            .. from place in Places
            from thing in Things
            select Failure.Of($"{thing} in the place of {place}", () => StartOn(files, thing, place)),
        ];
    }

    private static void StartOn(Dictionary<string, byte[]> files, string thing, string place)
    {
        var folder = Directory.CreateTempSubdirectory("nebulynx-").FullName;
        try
        {
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            var path = Path.Combine(folder, place);
            File.Delete(path);
            Put(thing, path);

            var peakMegabytes = Play(folder);
            if (peakMegabytes > MostMegabytes)
                throw new InvalidDataException($"The game took {peakMegabytes} MB.");
            foreach (var left in Places.Select(name => Path.Combine(folder, name)))
                if (Path.Exists(left) && PosixFiles.Describe(left, followLinks: false) is { IsPlain: false })
                    throw new InvalidDataException(
                        $"Something else than a file is still in the place of {left}."
                    );

            var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, PreferenceStore.FileName)))!;
            var played = (int?)saved["ints"]?[Mark];
            var expected = place == PreferenceStore.FileName ? 1 : 2;
            if (played != expected)
                throw new InvalidDataException(
                    $"The game of file {played} was played, not that of file {expected}."
                );
            if (SaveTime(saved) <= SaveTime(JsonNode.Parse(files[PreferenceStore.FileName])!))
                throw new InvalidDataException("No save landed.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays the game until it has saved on looking away, and closes its window.</summary>
    /// <returns>The most memory that it took, in megabytes.</returns>
    private static long Play(string folder)
    {
        using var program = RealProgram.Launch(folder);
        try
        {
            var window = RealProgram.AwaitWindow(program);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            RealProgram.Xdotool("windowminimize", window);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            RealProgram.Xdotool("windowactivate", window);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            program.Refresh();
            var peak = program.PeakWorkingSet64 >> 20;
            using (var closing = Process.Start("wmctrl", ["-i", "-c", window]))
                closing.WaitForExit();
            if (!program.WaitForExit(Patience))
                throw new TimeoutException("The window did not close when asked.");
            return program.ExitCode == 0
                ? peak
                : throw new InvalidDataException($"The game ended with exit code {program.ExitCode}.");
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    /// <summary>Puts one of the <see cref="Things"/> at the path.</summary>
    public static void Put(string thing, string path)
    {
        switch (thing)
        {
            case "pipe":
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Sparse: three gigabytes to read, and no room taken on the disk.
                using (var huge = File.Create(path))
                    huge.SetLength(3L << 30);
                break;
        }
    }

    private static DateTime? SaveTime(JsonNode preferences) =>
        preferences["strings"]?[SaveController.SaveKey]?.GetValue<string>() is { } document
            ? TimeStamp.Read(SaveJson.Read(document).lastsave)
            : null;
}
