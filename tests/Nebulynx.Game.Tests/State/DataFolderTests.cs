using System.Diagnostics;
using Nebulynx.Desktop;

namespace Nebulynx.Game.Tests.State;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nebulynx-");

    [Theory]
    [InlineData("lock")]
    [InlineData("lock.spare")]
    public void A_second_copy_stays_out_even_where_a_lock_cannot_be_opened(string unopenable)
    {
        folder.CreateSubdirectory(unopenable);
        using var first = DataFolder.Claim(folder);
        Assert.Equal((1, "another copy is already running"), LaunchSecond());
    }

    [Fact]
    public void A_folder_that_takes_no_lock_is_not_played_on()
    {
        folder.CreateSubdirectory("lock");
        folder.CreateSubdirectory("lock.spare");
        Assert.Throws<CannotStartException>(() => DataFolder.Claim(folder));
        Assert.Equal((1, "takes no lock"), LaunchSecond());
    }

    [Fact]
    public void A_copy_that_has_ended_lets_the_next_one_in()
    {
        folder.CreateSubdirectory("lock");
        DataFolder.Claim(folder).Dispose();
        DataFolder.Claim(folder).Dispose();
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Starts the real program on the folder, with no display to open a window on.</summary>
    /// <returns>Its exit code, and which of the two refusals it gave, if either.</returns>
    private (int, string) LaunchSecond()
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Nebulynx.exe" : "Nebulynx")
        )
        {
            ArgumentList = { "--data-dir", folder.FullName },
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var program = Process.Start(start)!;
        var errors = program.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        // Should it open a window after all, it is not left behind.
        if (!program.WaitForExit(TimeSpan.FromMinutes(1)))
            program.Kill();
        var refusal = new[] { "another copy is already running", "takes no lock" }.FirstOrDefault(
            errors.Result.Contains
        );
        return (program.ExitCode, refusal ?? errors.Result);
    }
}
