using System.Diagnostics;

namespace Nebulynx.Lab;

/// <summary>What the save made once a minute of play costs the frames around it, and what a save costs alone.</summary>
internal static class SaveCost
{
    private const int Rounds = 5;
    private const double Minute = 60;

    // Each side of the save, and as long again without one to compare.
    private const double Around = 0.5;

    /// <summary>
    /// 100,000 cats in the file, of which the game keeps as many as a planet can hold on each of the four planets
    /// of every universe: the largest save there can be.
    /// </summary>
    private static readonly Saves Crowded = Saves
        .WithOpenedCats(25)
        .InUniverse(4)
        .With(save =>
        {
            foreach (var field in save.ResourcesData.universeResources)
                field.Cats =
                [
                    .. Enumerable
                        .Range(0, 20_000)
                        .Select(number => new CatItem
                        {
                            Id = number % 24,
                            IdRegion = number % 24 / CatsAndUniversesDB.CatsPerRegion,
                            Position = new(number % 7 - 3, number % 11 - 5, 0),
                        }),
                ];
        });

    /// <summary>
    /// The longest frame of the second around a save in play, and of a second without one, in milliseconds:
    /// medians over several saves. The minute between them is played without drawing.
    /// </summary>
    public static (double WithSave, double Without) LongestFrames(TestGame game, TimedWindow window)
    {
        var drawing = game.PlayFrame;
        Action<Run, double> undrawn = static (run, seconds) => run.Step(seconds);
        List<double> withSave = [],
            without = [];
        game.PlayFrame = undrawn;
        AwaitSave(game);
        game.Wait(Around);
        for (var round = 0; round < Rounds; round++)
        {
            game.Wait(Minute / 2 - 2 * Around);
            game.PlayFrame = drawing;
            without.Add(window.Time(() => game.Wait(2 * Around)).Max());
            game.PlayFrame = undrawn;
            game.Wait(Minute / 2 - 2 * Around);

            // From half a second before the save to half a second after it, which is where the next round begins.
            game.PlayFrame = drawing;
            withSave.Add(
                window
                    .Time(() =>
                    {
                        AwaitSave(game);
                        game.Wait(Around);
                    })
                    .Max()
            );
            game.PlayFrame = undrawn;
        }
        game.PlayFrame = drawing;
        return (BenchCommand.Median(withSave), BenchCommand.Median(without));
    }

    /// <summary>The milliseconds of one save, alone, of a game that is running: the median of several.</summary>
    public static double SaveMilliseconds(TestGame game) =>
        BenchCommand.Median(
            Enumerable
                .Range(0, Rounds)
                .Select(_ =>
                {
                    // A save in the same frame as the one before has nothing new to write.
                    game.Step();
                    var start = Stopwatch.GetTimestamp();
                    PlayerData.Save();
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                })
        );

    /// <summary>The same for the largest game, loaded without its scenes, and the size of its save.</summary>
    public static (double Milliseconds, double Megabytes) LargestSave()
    {
        using var game = TestGame.StartRules(Crowded);
        var milliseconds = SaveMilliseconds(game);
        return (milliseconds, game.Stored.GetString(SaveController.SaveKey).Length / 1e6);
    }

    // Each save stamps the moment it was made, and the test clock moves on with every frame.
    private static void AwaitSave(TestGame game)
    {
        var last = PlayerData.GetTimeOfLastSave;
        game.WaitUntil(() => PlayerData.GetTimeOfLastSave != last, withinSeconds: Minute + 1);
    }
}
