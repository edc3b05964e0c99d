/*
 * Runs command lines through GameCommandLine.Run and looks at what comes out. Launch stands in for
 * the game with a callback that only keeps the arguments it is given, so a null Played means that
 * the game would not have started. One test covers lines that start the game, the other those
 * answered with text and an exit code.
 */
using Nebulynx.Desktop;

namespace Nebulynx.Game.Tests.Desktop;

public sealed class CommandLineTests
{
    /// <summary>
    /// The last column lists the switches that must be on; those it leaves out must be off.
    /// "--console true --test-scene false" therefore expects console alone. A null folder stands
    /// for the default, named after the game's title.
    /// </summary>
    [Theory]
    [InlineData("", null, "")]
    [InlineData("--data-dir saves --fps", "saves", "fps")]
    [InlineData("--console true --data-dir=saves --test-scene false", "saves", "console")]
    [InlineData("--launch-stamps --data-dir:saves --fps --test-scene", "saves", "fps test-scene stamps")]
    public void The_game_plays_with_the_options_given(string line, string? folder, string switches)
    {
        var played = Launch(line).Played;

        Assert.NotNull(played);
        Assert.Equal(folder ?? NebulynxGame.Title, played.DataFolder.Name);
        var on = new Dictionary<string, bool>
        {
            ["fps"] = played.Options.ShowsFrameRate,
            ["console"] = played.Options.ShowsConsole,
            ["test-scene"] = played.Options.OpensTestScene,
            ["stamps"] = played.TellsLaunchStages,
        };
        // Both sides are sorted, so the order of names in the test data does not matter.
        Assert.Equal(
            switches.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(),
            on.Where(flag => flag.Value).Select(flag => flag.Key).Order()
        );
    }

    [Theory]
    [InlineData("--help", 0, "", "--data-dir <DIR>  The folder that holds the save [default: ")]
    [InlineData("--fps -?", 0, "", "-?, -h, --help    Show help and usage information")]
    [InlineData("--version", 0, "", "1.0.0")]
    [InlineData("--fps maybe", 1, "Unrecognized command or argument 'maybe'.", "Usage:")]
    [InlineData("--data-dir", 1, "Required argument missing for option: '--data-dir'.", "Usage:")]
    public void Anything_else_is_answered_and_not_played(
        string line,
        int exitCode,
        string error,
        string output
    )
    {
        var launch = Launch(line);

        Assert.Null(launch.Played);
        Assert.Equal(exitCode, launch.ExitCode);
        Assert.Equal(error, launch.Errors.Trim());
        Assert.Contains(output, launch.Output);
        // The option is accepted, as the other test shows, but help and usage must not mention it.
        Assert.DoesNotContain("--launch-stamps", launch.Output);
    }

    /// <summary>
    /// Splits at spaces, so an argument cannot contain one, and an empty line gives no arguments.
    /// </summary>
    private static (GameArguments? Played, int ExitCode, string Output, string Errors) Launch(string line)
    {
        GameArguments? played = null;
        var (output, errors) = (new StringWriter(), new StringWriter());
        var exitCode = GameCommandLine.Run(
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            given =>
            {
                played = given;
                return 0;
            },
            output,
            errors
        );
        return (played, exitCode, output.ToString(), errors.ToString());
    }
}
