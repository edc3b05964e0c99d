/*
 * Starts the game's program and a bare window's program by turns as separate processes and
 * compares how soon each reports its first picture. Run launches both once untimed, then once per
 * round, and reports the median of each stage and the ratio of the first-frame medians. Launch
 * owns one process and its temporary folder from start to deletion, while ReadStages turns the
 * lines of its output into milliseconds. The stamps in those lines are measured against a
 * Stopwatch reading taken here, so both processes must read the same system clock.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Nebulynx.Desktop;

namespace Nebulynx.Lab;

/// <summary>
/// Times the launch of the real game to its first picture beside that of an empty window, each started anew on
/// an empty data folder, taking turns. A ratio that misses its target is named, but is no failure.
/// </summary>
public sealed class LaunchCommand : LabCommand
{
    /// <summary>
    /// Compared with the unrounded ratio of the medians: 300 ms against 200 ms is just 1.5 and
    /// meets the target, while 300.8 ms is named, though its ratio of 1.504 is reported as 1.5.
    /// </summary>
    private const double MostRatio = 1.5;
    private const string EmptyWindow = "Nebulynx.EmptyWindow";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Option<int> times = new("--times") { HelpName = "N", DefaultValueFactory = _ => 9 };
    private readonly Option<FileInfo> game = new("--game")
    {
        Description = "Another build of the game to launch, such as a published one",
        HelpName = "PROGRAM",
        DefaultValueFactory = _ => new(RealProgram.Beside("Nebulynx")),
    };

    public LaunchCommand()
        : base("launch", "Times the game's launch to its first picture beside an empty window's.")
    {
        Add(times);
        Add(game);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var gameProgram = arguments.GetRequiredValue(game).FullName;
        var emptyProgram = RealProgram.Beside(EmptyWindow);

        // Once each first, so that every timed launch finds the files in the disk's cache.
        Launch(gameProgram);
        Launch(emptyProgram);
        List<Dictionary<string, double>> games = [],
            empties = [];
        for (var round = 0; round < arguments.GetValue(times); round++)
        {
            games.Add(Launch(gameProgram));
            empties.Add(Launch(emptyProgram));
        }

        var gameStages = Medians(games);
        var emptyStages = Medians(empties);
        report.Say($"the game:      {Describe(gameStages)}");
        report.Say($"empty window:  {Describe(emptyStages)}");
        report.Set("gameStagesMs", ToJson(gameStages));
        report.Set("emptyStagesMs", ToJson(emptyStages));
        report.Set("gameMs", Math.Round(gameStages[LaunchStamps.FirstFrame], 1));
        report.Set("emptyMs", Math.Round(emptyStages[LaunchStamps.FirstFrame], 1));
        var ratio = gameStages[LaunchStamps.FirstFrame] / emptyStages[LaunchStamps.FirstFrame];
        report.Set("launchRatio", Math.Round(ratio, 2));
        report.Set("missedTargets", ratio > MostRatio ? "launchRatio" : "");
    }

    /// <summary>Starts a program on an empty data folder and waits for its first picture.</summary>
    /// <returns>The milliseconds from the start to each stage that the program told of, in order.</returns>
    private static Dictionary<string, double> Launch(string program)
    {
        var folder = Directory.CreateTempSubdirectory("nebulynx-launch-");
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { "--data-dir", Path.Combine(folder.FullName, "data"), LaunchStamps.Option },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var errors = new StringBuilder();
        // Taken before the process is created, so that creating it counts as part of the launch.
        var started = Stopwatch.GetTimestamp();
        using var launched = Process.Start(start)
            ?? throw new InvalidOperationException($"{program} cannot start.");
        try
        {
            launched.ErrorDataReceived += (_, line) =>
            {
                lock (errors)
                    errors.AppendLine(line.Data);
            };
            launched.BeginErrorReadLine();
            // ReadLine can block for as long as the program stays silent, so it runs on another
            // thread, where the wait for it can be given a limit.
            var reading = Task.Run(() => ReadStages(launched.StandardOutput, started));
            // If the wait runs out, Result is not read, since reading it would block again; an
            // output that ended early gives null. Both lead to the error below, while a line that
            // cannot be parsed makes Wait itself throw.
            if (!reading.Wait(Patience) || reading.Result is not { } stages)
            {
                lock (errors)
                    throw new InvalidOperationException(
                        $"{Path.GetFileName(program)} showed no picture. {errors}".TrimEnd()
                    );
            }
            return stages;
        }
        finally
        {
            // A program that has shown its picture is still running, so it is ended here on
            // success as on failure. The wait comes before the deletion because a live process may
            // still hold files in the folder.
            launched.Kill(entireProcessTree: true);
            launched.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <returns>Null if the program ended before its first picture.</returns>
    private static Dictionary<string, double>? ReadStages(StreamReader output, long started)
    {
        var stages = new Dictionary<string, double>();
        while (output.ReadLine() is { } line)
        {
            var (stage, stamp) = (line.Split(' ')[0], long.Parse(line.Split(' ')[^1]));
            stages[stage] = Stopwatch.GetElapsedTime(started, stamp).TotalMilliseconds;
            if (stage == LaunchStamps.FirstFrame)
                return stages;
        }
        return null;
    }

    /// <summary>
    /// Takes each stage's median on its own, so stages shown together may come from different
    /// launches. The names come from the first launch: the list must not be empty, and a later
    /// launch that lacks one of them makes the lookup throw.
    /// </summary>
    private static Dictionary<string, double> Medians(List<Dictionary<string, double>> launches) =>
        launches[0]
            .Keys.ToDictionary(stage => stage, stage => BenchCommand.Median(launches.Select(l => l[stage])));

    private static string Describe(Dictionary<string, double> stages) =>
        string.Join("  ", stages.Select(stage => $"{stage.Key} {stage.Value, 6:0.0}"));

    private static JsonObject ToJson(Dictionary<string, double> stages) =>
        new(stages.Select(stage => KeyValuePair.Create(stage.Key, (JsonNode?)Math.Round(stage.Value, 1))));
}
