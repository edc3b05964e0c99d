using System.CommandLine;

namespace Nebulynx.Lab;

/// <summary>
/// Plays a busy field for hours without drawing it, going through every region and popup once an hour, and counts
/// what the run holds on to each hour.
/// A count that rises from the first hour to the last is named, but is no failure.
/// </summary>
public sealed class SoakCommand : SeededCommand
{
    // Pools and caches fill up in the first hour; after that nothing should grow.
    private const double Slack = 1.1;

    private readonly Option<int> hours = new("--hours") { HelpName = "H", DefaultValueFactory = _ => 10 };

    public SoakCommand()
        : base("soak", "Plays a busy field for hours and checks that nothing piles up.") => Add(hours);

    protected override void Run(ParseResult arguments, int seed, Report report)
    {
        using var game = TestGame.Prepare(BenchCommand.Busy);
        game.Seed = seed;
        game.Open();
        List<Census> taken = [];
        for (var hour = 1; hour <= arguments.GetValue(hours); hour++)
        {
            foreach (var (_, visit) in Tour.Of(game))
                visit();
            game.Wait(TimeSpan.FromHours(1).TotalSeconds);
            taken.Add(Census.Take(game.Run));
            report.Say($"hour {hour, 2}: {taken[^1]}");
        }

        var (first, last) = (taken[0], taken[^1]);
        List<string> rising = [];
        Compare("nodes", first.Nodes, last.Nodes);
        Compare("reachableNodes", first.ReachableNodes, last.ReachableNodes);
        Compare("tweens", first.Tweens, last.Tweens);
        Compare("listeners", first.Listeners, last.Listeners);
        Compare("heapMb", first.HeapMb, last.HeapMb);
        report.Set("rising", string.Join(' ', rising));

        void Compare(string name, double firstHour, double lastHour)
        {
            report.Set(
                name,
                new System.Text.Json.Nodes.JsonArray(Math.Round(firstHour, 1), Math.Round(lastHour, 1))
            );
            if (lastHour > firstHour * Slack + 1)
                rising.Add(name);
        }
    }
}
