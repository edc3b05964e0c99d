/*
 * Runs a new game in a loop of one bot turn and one diary update, until the goal is reached, the
 * bot is stuck or an exception ends the play. Run sets everything up, leaves the loop to Play and
 * then writes the figures, whether the goal was reached or not. The Bot and the Diary share one
 * TestGame and its clock, so the minutes here, limits included, are the game's and not the wall
 * clock's.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Nebulynx.Lab;

/// <summary>Lets the <see cref="Bot"/> play from the very first launch to a <see cref="Goal"/>, and reports the pace.</summary>
public sealed class PlayCommand : SeededCommand
{
    private const double MostMinutesWithoutProgress = 240;

    /// <summary>
    /// Counted from the last turn that began with a clear field, so a popup that will not close
    /// ends the play long before the 240 minutes are up.
    /// </summary>
    private static readonly TimeSpan LongestAwayFromField = TimeSpan.FromMinutes(5);

    private readonly Option<string> until = new("--until") { HelpName = Goal.Forms, Required = true };
    private readonly Option<bool> noAds = new("--no-ads") { Description = "Watches no video." };

    public PlayCommand()
        : base("play", "Plays a new game by taps and drags alone, and reports how long everything took.")
    {
        // Turns away each text that Goal.Parse answers with null, which is what lets Run do
        // without a null check.
        until.Validators.Add(given =>
        {
            if (Goal.Parse(given.GetValueOrDefault<string>()) is null)
                given.AddError($"--until takes {Goal.Forms}, with N from 1 to {Goal.MostCats}.");
        });
        Add(until);
        Add(noAds);
    }

    protected override void Run(ParseResult arguments, int seed, Report report)
    {
        var goal = Goal.Parse(arguments.GetRequiredValue(until))!;
        // Switches of its own let the interstitials through, as a player meets them.
        using var game = TestGame.Prepare(Saves.None, new() { Ads = new() });
        // The seed goes to the game before it boots, and again to the bot, whose Random draws the
        // length of its turns.
        game.Seed = seed;
        game.Boot();
        var bot = new Bot(game, seed, watchesVideos: !arguments.GetValue(noAds));
        // Takes the present time as minute 0, so whatever the boot took on the clock is left out.
        var diary = new Diary(game, report.Say);

        var errors = Play(game, bot, diary, goal, report);
        var isReached = goal.IsReached(diary);
        if (!isReached)
            report.Fail($"Stopped short of {goal.Name}. {Describe(game, diary)} See {Photograph(game)}");

        report.Set("until", goal.Name);
        report.Set("reached", isReached);
        report.Set("errors", errors);
        report.Set("minutes", Rounded(diary.Minutes));
        report.Set("minutesToCats", Table(diary.MinutesToCats));
        report.Set("minutesToAfford", Table(diary.MinutesToAfford));
        report.Set("minutesToTutorialEnd", Rounded(diary.MinutesToTutorialEnd));
        report.Set("minutesToRestart", Rounded(diary.MinutesToRestart));
        report.Set("minutesToGiants", Table(diary.MinutesToGiants));
        report.Set("gestures", bot.Gestures);
        report.Set("videos", bot.Videos);
    }

    /// <returns>How many errors the game logged. An exception is one too, and ends the play.</returns>
    private static int Play(TestGame game, Bot bot, Diary diary, Goal goal, Report report)
    {
        var errors = 0;
        try
        {
            // The diary is updated between the turn and the test of the goal, because a goal such
            // as cats:5 looks for key 5 in its tables.
            do
            {
                bot.TakeTurn();
                diary.Update();
                foreach (var entry in game.Log.Where(entry => entry.Level >= LogLevel.Error))
                    Count(entry.Message);
                // Emptied each turn, or the same entry would be counted again after the next one.
                game.Log.Clear();
            } while (!goal.IsReached(diary) && !IsStuck(bot, diary));
        }
        catch (Exception exception)
        {
            // Caught here rather than in Run, so the figures gathered up to this point still reach
            // the report.
            Count(exception.Message);
            report.Say(exception.ToString());
        }
        return errors;

        void Count(string error)
        {
            errors++;
            report.Fail($"Minute {diary.Minutes:0}: {error}");
        }
    }

    private static bool IsStuck(Bot bot, Diary diary) =>
        diary.MinutesWithoutProgress > MostMinutesWithoutProgress
        || bot.TimeAwayFromField > LongestAwayFromField;

    private static string Describe(TestGame game, Diary diary)
    {
        var wallet = PlayerData.PlayerResourcesData;
        var cats = Enumerable.Range(0, MainGameWindow.Regions).SelectMany(ActiveUniverse.SavedCatsIn);
        return $"Minute {diary.Minutes:0}, {diary.MinutesWithoutProgress:0} since the last progress; "
            + $"in the way: {new WayBack(game).Obstacle ?? "nothing"}; "
            + $"universe {ActiveUniverse.Id + 1}, planet {PlayerData.ActualRegion + 1}, "
            + $"{wallet.Coins:0} coins, {wallet.Diamonds} diamonds, {wallet.GetCountCapsules} capsules, "
            + $"cats of the levels {string.Join(' ', cats.Select(cat => cat.Id).Order())}.";
    }

    private static string Photograph(TestGame game)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("nebulynx-play-").FullName, "stuck.png");
        File.WriteAllBytes(file, game.Screenshot());
        return file;
    }

    /// <summary>
    /// A milestone that was not reached stays null in the report instead of turning into 0.
    /// </summary>
    private static JsonNode? Rounded(double? minutes) => minutes is { } value ? Math.Round(value, 1) : null;

    private static JsonObject Table<TKey>(Dictionary<TKey, double> minutes)
        where TKey : notnull =>
        new(minutes.Select(row => KeyValuePair.Create($"{row.Key}", Rounded(row.Value))));
}
