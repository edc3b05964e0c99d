/*
 * Follows the player through the universe carousel: browsing, buying, travelling, and returning
 * without a purchase. AtUniverses starts a game and opens the carousel, the test turns and
 * presses, and Leave closes it and returns which universes were announced on the way back.
 * Diamonds, progress and the active universe are read from static game state, so they describe the
 * game that is running.
 */
namespace Nebulynx.Game.Tests.Ui;

public sealed class UniverseSelectionTests
{
    /// <summary>Three planets open: the second universe is on sale and the third is locked.</summary>
    private static readonly Saves Halfway = Saves.WithOpenedCats(13);

    /// <summary>
    /// These properties look the state up at each use; a stored reference could outlive the game of
    /// one test.
    /// </summary>
    private static GuiController Gui => GuiController.Instance;
    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;
    private static double Diamonds => PlayerData.PlayerResourcesData.Diamonds;

    [Fact]
    public void Flicks_go_round_the_universes_and_a_locked_one_says_what_it_needs()
    {
        using var game = AtUniverses(Halfway);
        Assert.True(game.ShowsText("You are here"));

        // One step back from universe 1 wraps round to universe 5. The save has 13 cats, six to a
        // planet, so three planets are open and the count reads 3/18.
        game.SwipePages(-1);
        Assert.True(game.ShowsText("Universe 5"));
        Assert.True(game.ShowsText("OPEN 18 PLANETS TO GET HERE") && game.ShowsText("3/18"));
        Assert.False(game.ShowsText("Travel") || game.ShowsText("160") || game.ShowsText("You are here"));

        game.SwipePages(1);
        Assert.True(game.ShowsText("Universe 1"));
    }

    [Fact]
    public void A_universe_is_bought_with_one_tap_and_entered_with_another()
    {
        using var game = AtUniverses(Halfway.WithDiamonds(45));
        game.TurnCarousel(1);
        game.Press("Buy");
        // The price of 40 leaves 5 of 45 diamonds. Buying alone does not move the player, so the
        // active universe is still 0.
        Assert.Equal((5, 0), (Diamonds, ActiveUniverse.Id));
        Assert.Equal(40, Prefs.GetInt(Key.Prefs.DiamondBoughtUniverse + 1));

        // Entering announces universe 1 once, and the balance stays at 5.
        Assert.Equal([1], Leave(game, "select_galaxy"));
        Assert.Equal(5, Diamonds);
    }

    [Fact]
    public void Travel_to_a_universe_that_has_become_free_costs_nothing()
    {
        using var game = AtUniverses(Halfway.WithDiamonds(100));
        // Finishing universe 0 makes universe 1 free without marking it as bought, which the
        // assertion below pins down before the journey.
        Progress.SetUniverseDone(0);
        game.TurnCarousel(1);
        Assert.False(Progress.GetUniverseBought(1));

        Assert.Equal([1], Leave(game, "select_galaxy"));
        Assert.Equal(100, Diamonds);
    }

    [Fact]
    public void The_galaxy_button_leads_here_and_a_finished_universe_earns_the_next()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(25));
        game.Press("Galaxy");
        game.SwipePages(1);
        game.WaitForPopup<SelectGalaxyPopup>();

        Assert.Equal(2, Progress.GetUniverseBoughtCount());
        // Closing without a choice still announces a universe, the one the player was in.
        Assert.Equal([0], Leave(game, "Close"));
        Assert.Contains(game.Cats, game.Finger.CanTap);
    }

    [Fact]
    public void Short_of_diamonds_the_player_comes_back_and_can_go_home()
    {
        // One diamond short of the price of 40, and two pages away from the first planet.
        using var game = AtUniverses(Halfway.WithDiamonds(39), fromRegion: 2);
        game.TurnCarousel(1);
        game.Press("Buy");
        game.WaitForPopup<NoticePopup>();
        game.Press("Close");

        // The carousel returns showing universe 0, not universe 1 where the purchase was tried.
        Assert.Equal(0, game.WaitForPopup<SelectGalaxyPopup>().Shown.IdUniverse);
        Assert.Equal([0], Leave(game, "Close"));
        // Nothing was spent or bought, and the player ends on planet 0 although the carousel was
        // opened from further along.
        Assert.Equal((39, false, 0), (Diamonds, Progress.GetUniverseBought(1), PlayerData.ActualRegion));
        Assert.Contains(game.Cats, game.Finger.CanTap);
    }

    [Fact]
    public void Diamonds_bought_on_the_way_lead_back_to_the_universes()
    {
        using var game = AtUniverses(Halfway.WithDiamonds(39));
        // The shop has to be initialised before its popup is opened and a price is looked for.
        game.WaitUntil(StoreController.Instance.IsInitialized);
        game.Press("Store");
        var store = game.WaitForPopup<StoreDiamondPopup>();
        // Takes the first button that can be tapped and is not a video offer; its node name is
        // what Buy receives.
        var price = store
            .Node.FindAll<PushButton>()
            .First(button => button is not VideoButton && game.Finger.CanTap(button));
        game.Buy(price.Node.Name);
        game.TakeGoods();

        game.WaitForPopup<SelectGalaxyPopup>();
        // The shop must not stay open beneath the carousel.
        Assert.Single(game.All<BasePopup>());
        game.TurnCarousel(1);
        game.Press("Buy");
        Assert.Equal([1], Leave(game, "select_galaxy"));
    }

    [Theory]
    [InlineData(0, new[] { "Moon Meadow", "Sugarpuff", "Emberclaw", "Nebula Nest" })]
    [InlineData(-1, new[] { "Pillowmere", "Starloom", "Event Purrizon" })]
    public void The_preview_names_only_the_planets_that_are_known(int steps, string[] names)
    {
        using var game = AtUniverses(Halfway);
        game.TurnCarousel(steps);
        game.Press("galaxy_planets");
        game.Wait(0.3);

        // Where is deferred, so this filter runs inside the assertion below, which must therefore
        // come before Close. Only texts inside the preview count, not those of the carousel behind
        // it.
        var shown = game.VisibleTexts().Where(text => text.Node.GetInParents<ConfirmSelect>() is not null);
        Assert.Equal(names, shown.Select(text => text.Content).Where(text => !text.StartsWith("Planet")));
        game.Press("Close");
        Assert.False(game.Shows<ConfirmSelect>());
        Assert.True(game.The<SelectGalaxyPopup>().IsOpen);
    }

    /// <summary>
    /// The pages are swiped before the carousel opens, since afterwards a swipe would turn the
    /// universes. The caller disposes of the game.
    /// </summary>
    private static TestGame AtUniverses(Saves saves, int fromRegion = 0)
    {
        var game = TestGame.Start(saves);
        game.SwipePages(fromRegion);
        Gui.OpenSelectUniversePopup();
        game.WaitForPopup<SelectGalaxyPopup>();
        return game;
    }

    /// <returns>The universes that the game was told of on the way back.</returns>
    private static List<int> Leave(TestGame game, string button)
    {
        List<int> announced = [];
        // Listening starts before the press, so an announcement made at once is caught. A repeated
        // one would appear twice in the list and fail the comparison with a single id.
        Progress.UniverseSelected.Add(Gui, () => announced.Add(ActiveUniverse.Id));
        game.Press(button);
        game.WaitUntil(() => !Gui.IsInSpace);
        return announced;
    }
}
