/*
 * Runs one monkey for each beginning, several at a time, and reports once they have all ended.
 * Shake turns an exception into a Failure, so one broken game does not stop the others. The totals
 * are then read from the monkeys, which outlive their games.
 */
using System.CommandLine;

namespace Nebulynx.Lab;

/// <summary>Shares the time out among the <see cref="Beginning"/>s, and lets a <see cref="Monkey"/> loose on each.</summary>
public sealed class MonkeyCommand : SeededCommand
{
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "Game minutes, over all the saves it starts from.",
        HelpName = "M",
        Required = true,
    };

    public MonkeyCommand()
        : base(
            "monkey",
            "Taps, drags, pauses, moves the clock and quits at random, and checks that nothing breaks."
        ) => Add(minutes);

    protected override void Run(ParseResult arguments, int seed, Report report)
    {
        var minutesEach = arguments.GetValue(minutes) / Beginning.All.Count;
        // The order is kept although the games run side by side, so reports follow the beginnings.
        // The number fixes the dice of a game, so moving a beginning in the list changes its
        // throws.
        var games = Beginning
            .All.AsParallel()
            .AsOrdered()
            .Select((beginning, number) => Shake(beginning, new(seed, number), minutesEach))
            .ToList();

        foreach (var (monkey, failure) in games.Where(game => game.Failure is not null))
        {
            report.Fail(failure!.Summary);
            report.Say(string.Join("\n    ", ["  The last actions:", .. monkey.LastDeeds]));
            report.Say(failure.Exception.ToString());
        }
        report.Set("minutes", arguments.GetValue(minutes));
        report.Set("actions", games.Sum(game => game.Monkey.Actions));
        report.Set("relaunches", games.Sum(game => game.Monkey.Relaunches));
        report.Set("inspections", games.Sum(game => game.Monkey.Inspections));
        report.Set("popupKinds", games.SelectMany(game => game.Monkey.Popups).Distinct().Count());
        // The first exception ends a game, so this counts broken games, at most one error each.
        report.Set("errors", games.Count(game => game.Failure is not null));
    }

    private static (Monkey Monkey, Failure? Failure) Shake(Beginning beginning, Dice dice, double minutes)
    {
        // The beginning throws first and the monkey goes on with the same dice, so one more throw
        // in Make changes all the deeds that follow.
        using var game = TestGame.Prepare(beginning.Make(dice), new() { Ads = new() });
        var monkey = new Monkey(game, dice);
        return (monkey, Failure.Of($"From {beginning.Name}", () => monkey.Shake(minutes)));
    }
}
