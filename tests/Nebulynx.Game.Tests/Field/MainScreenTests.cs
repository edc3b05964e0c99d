/*
 * Drives the main window through its pager and buttons and checks region changes, locked regions,
 * page backgrounds and the restart popups. The tests act through GuiController or simulated
 * touches, then compare the pager's page with PlayerData.ActualRegion. These two can differ while
 * a page is moving or a refusal is open, so the tests wait before they expect them to agree.
 */
namespace Nebulynx.Game.Tests.Field;

public sealed class MainScreenTests
{
    private static GuiController Gui => GuiController.Instance;
    private static Pager Pager => Gui.MainGameWindow.RegionPager;

    [Fact]
    public void A_region_change_starts_when_the_pager_rests_and_ends_a_moment_later()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7));
        List<string> heard = [];
        // The handlers note the region at the moment of the event: it is still the old one at the
        // start and already the new one at the end.
        Gui.StartChangeRegionEvent.Add(Gui, to => heard.Add($"start {PlayerData.ActualRegion} to {to}"));
        Gui.EndChangeRegionEvent.Add(Gui, () => heard.Add($"end in {PlayerData.ActualRegion}"));

        game.SwipePages(-1);
        Gui.GoToNextScreen();
        game.WaitUntil(() => heard.Count > 0);
        // A further request during the running change must be ignored, so the list still holds one
        // start afterwards.
        Gui.GoToNextScreen();
        game.Wait(0.15);
        Assert.Equal(["start 0 to 1"], heard);

        game.Wait(0.1);
        game.SwipePages(-1);
        Assert.Equal(["start 0 to 1", "end in 1", "start 1 to 0", "end in 0"], heard);
    }

    [Fact]
    public void The_field_rides_along_with_its_page()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7));
        var field = game.Run.Stage.World.Children.Single(node => node.Name == "Field");

        game.Run.Pointer.Down(new(700, 1400));
        game.Run.Pointer.Move(new(400, 1400));
        game.Step();
        // The finger moved 300 pixels to the left, and the field must have followed by the same
        // distance after one frame.
        Assert.Equal(Screen.Center.X - 300, field.ScreenPosition.X, tolerance: 0.1);

        game.Run.Pointer.Up(new(400, 1400));
        game.WaitUntil(() => PlayerData.ActualRegion == 1);
        // Once the change is made the field is back at its origin, ready for the new region.
        Assert.Equal(0, field.Position.X, tolerance: 0.001);
    }

    /// <summary>
    /// The number counts the cats missing for the next locked region, not for the page that was
    /// asked for. Region 2 opens with 13 cats, so 7 leave 6 to go, while 8 leave 5 whether page 3
    /// or page 4 was tried.
    /// </summary>
    [Theory]
    [InlineData(7, 2, "6", "ok")]
    [InlineData(12, 2, "1", "tint")]
    [InlineData(8, 3, "5", "yes")]
    [InlineData(8, 4, "5", "close")]
    public void Every_locked_region_is_refused_and_the_pager_returns(
        int cats,
        int page,
        string toGo,
        string way
    )
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(cats));
        Gui.MainGameWindow.GoToScreen(page);
        var notice = game.WaitForPopup<LockedRegionPopup>();
        Assert.Equal(toGo, game.The<Amount>().Label.Content);
        Assert.Equal(0, PlayerData.ActualRegion);

        Action close = way switch
        {
            "ok" => () => game.Press("ok"),
            "tint" => game.TapTint,
            "yes" => notice.PressYes,
            _ => notice.Close,
        };
        close();
        game.Wait(1);
        // The way back ends on the last open region, page 1, and not on region 0 where the player
        // set out.
        Assert.Equal((1, 1), (Pager.CurrentPage, PlayerData.ActualRegion));
    }

    [Fact]
    public void A_page_shows_its_planet_as_soon_as_one_is_chosen()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(1).InUniverse(4));
        // The planet's name is the second part of the sprite's path. As a local function this
        // reads the pages anew on each call, so the second call sees the change.
        string[] Planets() =>
            [
                .. Pager.Pages.Select(page =>
                    page
                        .Children.Single(node => node.Name == "Background")
                        .Get<Image>()!
                        .Sprite!.Name.Split('/')[1]
                ),
            ];
        Assert.Equal(["pillowmere", "neutral", "neutral", "starloom", "event-purrizon"], Planets());

        var chosen = SelectablePlanetsDB.GetAllPlanets()[^1];
        PlayerData.PlayerProgressData.SetSelectedPlanetId(4, 2, chosen.Id);
        Assert.Equal(chosen.Name, Planets()[2]);
    }

    [Fact]
    public void A_restart_is_refused_before_the_fourth_giant()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(27));
        game.SwipePages(4);
        game.Press("Restart");
        game.WaitForPopup<FailRestartGamePopup>();
        // The first giant is the 25th cat, so 27 opened cats make three giants.
        Assert.True(game.ShowsText("3/4"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_the_button_confirms_a_restart(bool pressesButton, int expectedRestarts)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(28));
        var restarts = 0;
        Gui.StartRestartGameEvent.Add(Gui, () => restarts++);
        game.SwipePages(4);
        game.Press("Restart");
        game.WaitForPopup<SuccessRestartGamePopup>();

        if (pressesButton)
            game.Press("restart_yes");
        // In the first case this tap follows the button and must not start a second restart. In
        // the other it is the way to leave the popup without one.
        game.TapTint();
        game.WaitForPopupsToClose();
        Assert.Equal(expectedRestarts, restarts);
    }
}
