/*
 * Pictures the test scene, the frame rate and the console, each turned on by the launch options
 * that its shot carries. The two test scene shots share their options and part ways at the button
 * they press.
 */
namespace Nebulynx.Lab;

public sealed class DeveloperShots : IShots
{
    private static readonly Saves Playing = Saves.WithOpenedCats(4).WithCats(0, 1, 2, 3);
    private static readonly LaunchOptions TestScene = new() { OpensTestScene = true, Ads = new() };

    public IEnumerable<Shot> Shots =>
        [
            new("developer-test-scene", Playing, ShowPlacements) { Options = TestScene },
            new("developer-test-scene-2", Playing, game => game.Press("Second scene"))
            {
                Options = TestScene,
            },
            new("developer-frame-rate", Playing) { Options = new() { ShowsFrameRate = true } },
            new("developer-console", Playing, FillConsole) { Options = new() { ShowsConsole = true } },
        ];

    private static void ShowPlacements(TestGame game)
    {
        game.Wait(3);
        game.Press("Placements");
    }

    private static void FillConsole(TestGame game)
    {
        Log.Warning("There is no audio device, so the game is silent.");
        // The same error is written three times, so that Collapse has repeats to gather, with the
        // single warning beside them for contrast.
        for (var attempt = 0; attempt < 3; attempt++)
            Log.Error(
                "The table of upgrade prices could not be downloaded, because the server did not answer in time."
            );
        game.Press("Collapse");
    }
}
