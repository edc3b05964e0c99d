using System.Diagnostics;
using System.Runtime.Versioning;
using Nebulynx.Desktop;

namespace Nebulynx.Game.Tests.State;

// Folders are made read-only, and locks taken, as on Linux and macOS.
[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nebulynx-");

    // With neither lock file to open, the folder itself is still locked.
    [Theory]
    [InlineData("lock")]
    [InlineData("lock.spare")]
    [InlineData("lock", "lock.spare")]
    public void A_second_copy_stays_out_even_where_a_lock_cannot_be_opened(params string[] unopenable)
    {
        foreach (var name in unopenable)
            folder.CreateSubdirectory(name);
        using var first = DataFolder.Claim(folder);
        Assert.Equal((1, AnotherCopy), LaunchSecond());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_stays_out_with_the_lock_files_gone_or_the_runtime_locking_nothing(
        bool locksNothing
    )
    {
        using var first = DataFolder.Claim(folder);
        if (!locksNothing)
            foreach (var name in new[] { "lock", "lock.spare" })
                File.Delete(Path.Combine(folder.FullName, name));
        Assert.Equal(
            (1, AnotherCopy),
            LaunchSecond(start =>
            {
                if (locksNothing)
                    start.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
            })
        );
    }

    [Fact]
    public void A_copy_takes_a_lock_file_that_has_gone_again_and_stops_saving_when_another_has_taken_it()
    {
        using var first = DataFolder.Claim(folder);
        var lockFile = Path.Combine(folder.FullName, "lock");
        File.Delete(lockFile);
        Assert.True(first.HoldsFolder());
        Assert.True(File.Exists(lockFile));

        // Another copy that got in without the folder's own lock, and holds a lock file of its own.
        File.Delete(lockFile);
        using var other = new FileStream(lockFile, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        PosixFiles.TryLock(other.SafeFileHandle);
        Assert.False(first.HoldsFolder());
        Assert.False(first.HoldsFolder());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("with writable files")]
    [InlineData("with the lock files of an earlier run")]
    public void A_folder_that_takes_no_new_file_is_refused_at_start(string holding)
    {
        var files = holding switch
        {
            "empty" => [],
            "with writable files" => new[] { "preferences.json", "preferences.backup.json" },
            _ => ["lock", "lock.spare", "preferences.json"],
        };
        foreach (var name in files)
        {
            File.WriteAllText(Path.Combine(folder.FullName, name), "{}");
            File.SetUnixFileMode(Path.Combine(folder.FullName, name), (UnixFileMode)0b110_110_110);
        }
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0b101_101_101);
        Assert.Equal((1, "cannot be written to"), LaunchSecond(asOtherUser: true));
    }

    [Fact]
    public void A_folder_whose_path_leaves_no_room_for_the_save_is_refused_at_start()
    {
        // The lock files fit within the 4,096 bytes of a path, but not the save.
        const int length = 4080;
        var path = folder.FullName;
        while (path.Length < length)
            path = Path.Combine(path, new string('n', Math.Min(200, length - path.Length - 1)));
        var deep = Directory.CreateDirectory(path);
        Assert.Equal(length, deep.FullName.Length);
        Assert.Equal((1, "too long to hold the save"), LaunchSecond(on: deep));
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("lock.spare")]
    public void A_pipe_in_the_place_of_a_file_beside_the_save_keeps_no_launch_waiting(string name)
    {
        MakePipe(Path.Combine(folder.FullName, name));
        // Past the folder, the launch stops only for want of a display.
        var (code, said) = LaunchSecond();
        Assert.Equal(1, code);
        Assert.Contains("no display", said);
    }

    [Fact]
    public async Task A_pipe_put_in_the_place_of_a_lock_file_in_play_keeps_no_save_waiting()
    {
        using var first = DataFolder.Claim(folder);
        var lockFile = Path.Combine(folder.FullName, "lock");
        File.Delete(lockFile);
        MakePipe(lockFile);
        var asking = Task.Run(first.HoldsFolder, TestContext.Current.CancellationToken);
        var waited = Task.Delay(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        if (await Task.WhenAny(asking, waited) == waited)
        {
            // A writer lets the waiting open go, so that the test ends.
            using (var writer = Process.Start("sh", ["-c", "true > \"$0\"", lockFile]))
                writer.WaitForExit();
            Assert.Fail("Asking whether the folder is still held waits on the pipe.");
        }
        Assert.True(await asking);
        Assert.Equal((1, AnotherCopy), LaunchSecond());
    }

    [Fact]
    public void A_copy_that_has_ended_lets_the_next_one_in()
    {
        folder.CreateSubdirectory("lock");
        DataFolder.Claim(folder).Dispose();
        DataFolder.Claim(folder).Dispose();
    }

    public void Dispose()
    {
        File.SetUnixFileMode(
            folder.FullName,
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        );
        folder.Delete(recursive: true);
    }

    private const string AnotherCopy = "another copy is already running";

    private static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
    }

    /// <summary>Starts the real program on the folder, with no display to open a window on.</summary>
    /// <param name="asOtherUser">As a user who owns nothing here, where the tests run with every right.</param>
    /// <returns>Its exit code, and which of the refusals it gave, if any.</returns>
    private (int, string) LaunchSecond(
        Action<ProcessStartInfo>? change = null,
        bool asOtherUser = false,
        DirectoryInfo? on = null
    )
    {
        var program = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Nebulynx.exe" : "Nebulynx"
        );
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (asOtherUser && Environment.IsPrivilegedProcess)
        {
            // Nobody's: the folder above must let that user in.
            File.SetUnixFileMode(
                Path.GetDirectoryName(folder.FullName)!,
                File.GetUnixFileMode(Path.GetDirectoryName(folder.FullName)!) | UnixFileMode.OtherExecute
            );
            start.FileName = "setpriv";
            foreach (var argument in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", program })
                start.ArgumentList.Add(argument);
        }
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add((on ?? folder).FullName);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        change?.Invoke(start);
        using var started = Process.Start(start)!;
        var errors = started.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        // Should it open a window after all, it is not left behind.
        if (!started.WaitForExit(TimeSpan.FromMinutes(1)))
            started.Kill();
        var refusal = new[]
        {
            AnotherCopy,
            "takes no lock",
            "cannot be written to",
            "too long to hold the save",
        }.FirstOrDefault(errors.Result.Contains);
        return (started.ExitCode, refusal ?? errors.Result);
    }
}
