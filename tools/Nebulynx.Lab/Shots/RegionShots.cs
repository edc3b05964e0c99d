/*
 * Pictures the bar of region buttons, the trips between planets and the two alternative bars. The
 * ordinary shots play through the TestGame or call the window and the GameController. For the
 * alternative bars, the ordinary one is hidden and another put into the same window by
 * InPlaceOfOrdinaryBar, after which the caller places it and sets its buttons by hand.
 */
namespace Nebulynx.Lab;

public sealed class RegionShots : IShots
{
    private static readonly Saves ThreePlanets = Saves
        .WithOpenedCats(17)
        .WithCats(0, 1, 3, 4, 7, 9, 16, 16, 14);

    public IEnumerable<Shot> Shots =>
        [
            new("regions-bar", ThreePlanets, SendCatsToSecondPlanet),
            new("regions-flight", Saves.WithOpenedCats(8).WithCats(5, 5, 2, 3), game => game.Merge(5))
            {
                SettleSeconds = 0.15,
            },
            new("regions-last", Saves.WithOpenedCats(28), game => game.TravelTo(4)),
            new("regions-restart", Saves.WithOpenedCats(28), game => game.RestartUniverse())
            {
                SettleSeconds = 0.3,
            },
            new("regions-galaxy-hint", Saves.WithOpenedCats(25).WithCats(0, 0, 3, 24).WithoutAds(), game =>
                game.Merge(0)
            ),
            new("regions-first-visit", Saves.WithOpenedCats(25), VisitSecondUniverse) { SettleSeconds = 3 },
            new("regions-landing", ThreePlanets, LandOnSecondPlanet) { SettleSeconds = 0.3 },
            new("regions-bar-backup", ThreePlanets, ShowBackupBar) { SettleSeconds = 2.5 },
            new("regions-bar-edited", ThreePlanets, ShowEditedBar),
        ];

    /// <summary>
    /// Looked up at each use, so that no window is kept from one game to the next.
    /// </summary>
    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    /// <summary>
    /// Regions count from zero, so button 1 belongs to the second planet.
    /// </summary>
    private static void SendCatsToSecondPlanet(TestGame game)
    {
        Window.GetRegionButton(1).AddNewBoughtCat();
        Window.GetRegionButton(1).AddNewBoughtCat();
    }

    private static void VisitSecondUniverse(TestGame game)
    {
        game.Press("Galaxy");
        // The carousel belongs to the popup, so turning it has to wait until that is there.
        game.WaitForPopup<SelectGalaxyPopup>();
        game.TurnCarousel(1);
        game.Press("select_galaxy");
    }

    private static void LandOnSecondPlanet(TestGame game)
    {
        // Set before the trip, so that the landing is already pending when the second planet is
        // reached.
        GameController.Instance.SetCatLandingOperation();
        game.TravelTo(1);
    }

    private static void ShowBackupBar(TestGame game)
    {
        var bar = InPlaceOfOrdinaryBar(new RegionButtonsControllerBackup(Window))
            .At(MainScreenPlaces.RegionBar);
        // Button 3 is left out here and shown as locked by the next call, so both must name the
        // same region.
        bar.ShowButtonsExcept(3);
        bar.ShowLockButton(3);
    }

    private static void ShowEditedBar(TestGame game)
    {
        // A column whose first planet stands in the ordinary bar's row, between the side buttons and the middle.
        var bar = InPlaceOfOrdinaryBar(new RegionButtonsControllerEdited(Window));
        // Taking away the first button's own position puts that button, and not the bar's origin,
        // 260 to the left of the usual place. Were it at (0, 100) within the bar, the bar would
        // move down by 100.
        bar.At(MainScreenPlaces.RegionBar + new Vector2(-260, 0) - bar.GetButtons()[0].Position);
        bar.ShowButtonsExcept(3);
        bar.SetActiveRegionButton(0, withAnim: true);
        bar.ShowRestartGameButton(true);
    }

    /// <summary>
    /// Hides the ordinary bar first, or the two would be drawn over each other. The new bar is
    /// returned unplaced, for the caller to position.
    /// </summary>
    private static T InPlaceOfOrdinaryBar<T>(T bar)
        where T : AlternativeRegionBar
    {
        Window.RegionButtonsController.Hidden();
        return Window.Add(bar);
    }
}
