/*
 * Follows a discovery from the merge that outgrows a planet, through the jump into space and the
 * choice of the next planet, to the landing of the new cat. Most tests start from Outgrown, whose
 * two cats of id 5 merge into the first cat of region 1; AtChooser takes them as far as the open
 * chooser, and AssertSettled checks the landing. Between these points they quit, fidget, run short
 * of diamonds or open other popups. Choices and purchases are read back from the player's progress
 * and the preferences.
 */
namespace Nebulynx.Game.Tests.Ui;

public sealed class PlanetChoiceTests
{
    /// <summary>
    /// A planet id. It stands one turn back from the planet shown first and costs 60 diamonds.
    /// </summary>
    private const int Olympurr = 14;

    private static readonly Saves Outgrown = Saves.WithOpenedCats(6).WithCats(5, 5);

    private static GuiController Gui => GuiController.Instance;
    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    [Fact]
    public void The_seventh_cat_jumps_into_space_and_lands_on_the_planet_the_player_chooses()
    {
        using var game = TestGame.Start(Outgrown);
        game.Merge(5);
        Assert.True(game.Shows<HyperJump>());
        Assert.Contains(game.Device.Heard, sound => sound.Contains("electric"));

        var chooser = game.WaitForPopup<ChoosePlanetAdvancePopup>();
        Assert.True(game.ShowsText("Sugarpuff"));
        game.Finger.Drag(new Vector2(800, 1100), new(300, 1100));
        game.Wait(0.3);
        game.TurnCarousel(2);
        game.TurnCarousel(-1);
        Assert.True(game.ShowsText("Frostpaw"));
        // Kept before the press, since the later checks need the chosen planet after the chooser
        // has gone.
        var frostpaw = chooser.Shown;

        game.Press("choose_planet");
        game.WaitForPopup<NewCatPopup>();
        Assert.True(game.ShowsText(Localizator.Translate(frostpaw.planet.CatsOnPlanet[0].Name)));
        game.Press("new_cat_yes");
        game.WaitForRegion(1);

        AssertSettled(game, region: 1);
        Assert.Equal(frostpaw.Id, Progress.GetSelectedPlanetId(0, 1));
        // A planet once chosen is no longer on offer while others remain.
        Assert.DoesNotContain(frostpaw, PlanetOffer.List());
        Assert.Single(game.Events(), "planet_open name=Frostpaw type=1 cost=0");
    }

    /// <summary>
    /// The quit comes straight after the merge or three seconds into the journey. Twelve cats lead
    /// to region 2, as 12 / 6 = 2, which also shows that the choice made for the region before it
    /// survives.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(6, 3)]
    [InlineData(12, 3)]
    public void A_discovery_cut_off_by_a_quit_goes_on_at_the_next_launch(int opened, double secondsAfterMerge)
    {
        var region = opened / CatsAndUniversesDB.CatsPerRegion;
        using var game = TestGame.Start(Saves.WithOpenedCats(opened).WithCats(opened - 1, opened - 1));
        // The two cats to be merged live on the region before the new one; for region 1 this
        // swipes by no page.
        game.SwipePages(region - 1);
        var earlierPlanet = Progress.GetSelectedPlanetId(0, region - 1);
        game.Merge(opened - 1);
        game.Wait(secondsAfterMerge);

        game.Relaunch();
        var chosen = game.ChoosePlanet();
        game.Press("new_cat_yes");

        AssertSettled(game, region);
        Assert.Equal(chosen.Id, Progress.GetSelectedPlanetId(0, region));
        Assert.Equal(earlierPlanet, Progress.GetSelectedPlanetId(0, region - 1));
    }

    [Fact]
    public void A_quit_on_the_way_down_keeps_the_choice()
    {
        using var game = AtChooser(Outgrown);
        game.Press("choose_planet");

        game.Relaunch();
        // The choice was stored before the quit, so the next launch goes on to the new cat without
        // asking again.
        game.WaitForPopup<NewCatPopup>();
        game.Press("new_cat_yes");

        AssertSettled(game, region: 1);
        Assert.Equal("Sugarpuff", GameHelper.GetPlanetName(0, 1));
        // Once the cat has landed the mark must be cleared.
        Assert.Equal(0, Prefs.GetInt(Key.Prefs.AwaitsLanding));
    }

    [Fact]
    public void The_jump_waits_for_a_popup_that_is_in_its_way()
    {
        using var game = TestGame.Start(Outgrown);
        game.Merge(5);
        Gui.OpenSettingsPopup();
        game.Wait(4);
        // Four seconds on, the open settings still hold the jump back; dismissing them lets the
        // chooser come.
        Assert.False(Gui.IsSelectScreen);

        game.DismissPopup();
        game.ChoosePlanet();
    }

    [Fact]
    public void A_discovery_outranks_a_trip_to_the_universes()
    {
        using var game = TestGame.Start(Outgrown);
        // The trip starts first and the discovery is then triggered directly, so the two compete
        // for the same move into space.
        Gui.FlashLightToSpaceBackground(Gui.OpenSelectUniversePopup, smoothStart: true);
        GameController.Instance.CatController.LastCreatedCatEvolving();

        game.ChoosePlanet();
        Assert.False(game.Shows<SelectGalaxyPopup>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Taps_and_swipes_all_the_way_leave_a_field_that_answers(int seed)
    {
        using var game = TestGame.Start(Outgrown);
        var finger = new RestlessFinger(game, seed);
        var field = new Rect(new(300, 700), new(780, 1500));
        game.Merge(5);

        void Fidget(Func<bool> until) =>
            finger.Fidget(() => finger.Swipe(field, seconds: 0.1, -280, 0, 280), until, most: 200);

        Fidget(until: game.Shows<ChoosePlanetAdvancePopup>);
        game.WaitForPopup<ChoosePlanetAdvancePopup>();
        var button = game.The<ChoosePlanetAdvancePopup>()
            .Node.FindAll<PushButton>()
            .First()
            .Node.ScreenPosition;
        // The second tap must not choose again, which the single flag at the end of the test
        // confirms.
        game.Finger.Tap(button);
        game.Finger.Tap(button);
        Fidget(until: () => game.All<NewCatPopup>().Any(popup => popup.IsOpen));
        game.Press("new_cat_yes");
        var end = Time.Now + 4;
        Fidget(until: () => Time.Now > end);

        // Waits three seconds for late popups, then dismisses them one at a time with a second
        // between, until none is left.
        for (game.Wait(3); BasePopup.GetCountPopups > 0; game.Wait(1))
            game.DismissPopup();
        Assert.Equal(PlayerData.ActualRegion, Gui.MainGameWindow.RegionPager.CurrentPage);
        // The random swipes may have ended on another page. From region 0 this goes one page
        // forward, from region 1 none.
        game.SwipePages(1 - PlayerData.ActualRegion);
        AssertSettled(game, region: 1);
        Assert.Single(Progress.SelectablePlanetChosen, isChosen => isChosen);
    }

    [Fact]
    public void A_locked_planet_has_no_button_and_a_priced_one_is_bought_before_it_is_chosen()
    {
        using var game = AtChooser(Outgrown.WithDiamonds(100));
        var before = PlayerData.PlayerResourcesData.Diamonds;
        // Two turns back stands a locked planet; one turn forward again stands Olympurr.
        game.TurnCarousel(-2);
        Assert.True(game.ShowsText("UNIVERSES NEEDED TO LAND HERE: 5"));
        Assert.DoesNotContain(game.All<PushButton>(), game.Finger.CanTap);

        game.TurnCarousel(1);
        game.Press("Buy");
        Assert.Equal(before - 60, PlayerData.PlayerResourcesData.Diamonds);
        // The price paid is stored under the planet's id. Buying alone selects nothing, so the
        // region's choice is still -1.
        Assert.Equal(60, Prefs.GetInt(Key.Prefs.DiamondBoughtPlanet + Olympurr));
        Assert.Equal(-1, Progress.GetSelectedPlanetId(0, 1));

        game.Press("choose_planet");
        Assert.Equal(Olympurr, Progress.GetSelectedPlanetId(0, 1));
    }

    [Theory]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void A_planet_the_player_cannot_pay_for_has_a_grey_price(int diamonds, bool isGrey)
    {
        using var game = AtChooser(Outgrown.WithDiamonds(diamonds));
        game.TurnCarousel(-1);
        // Other planets may have a Buy button too, so only the one within the finger's reach
        // counts.
        var buy = game.All<PushButton>()
            .Single(button => button.Node.Name == "Buy" && game.Finger.CanTap(button));
        Assert.Equal(isGrey, buy.IsGreyed);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("no_diamonds_yes")]
    public void Short_of_diamonds_the_player_comes_back_to_the_choice(string answer)
    {
        using var game = AtChooser(Outgrown);
        game.TurnCarousel(-1);
        game.Press("Buy");
        game.WaitForPopup<NoticePopup>();
        game.Press(answer);
        game.Wait(1);
        // Depending on the answer the player may be on another popup now, which has to be closed
        // to get back to the chooser.
        if (!game.Shows<ChoosePlanetAdvancePopup>())
            game.Press("Close");

        game.Wait(2);
        Assert.Single(game.All<BasePopup>());
        game.ChoosePlanet();
        Assert.False(SelectablePlanetsDB.IsBought(Olympurr));
    }

    [Theory]
    [InlineData(new[] { 2, 3, 5, 6, 7 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 })]
    public void With_no_free_planet_left_those_chosen_before_are_offered_again(int[] chosen)
    {
        using var game = TestGame.Start(Outgrown);
        // The planets are marked as chosen before the merge calls the chooser up.
        Array.ForEach(chosen, SelectablePlanetsDB.SetChosen);
        game.Merge(5);

        Assert.Contains(game.ChoosePlanet().Id, chosen);
    }

    /// <summary>
    /// Only the last row's conditions differ one at a time from the first: both universe 4 and
    /// twelve opened cats are needed.
    /// </summary>
    [Theory]
    [InlineData(4, 12, true)]
    [InlineData(4, 6, false)]
    [InlineData(3, 12, false)]
    public void The_last_choice_of_all_comes_with_a_gift(int universe, int opened, bool isGiven)
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(opened).InUniverse(universe));
        // Starts with nothing bought, so that a planet owned already cannot pass for a gift.
        Array.Clear(Progress.SelectablePlanetBought);

        PlanetOffer.GrantFarewellGift();
        Assert.Equal(
            (isGiven, false),
            (SelectablePlanetsDB.IsBought(13), SelectablePlanetsDB.IsBought(Olympurr))
        );
        // Each call gives one planet: the first 13, the second Olympurr.
        PlanetOffer.GrantFarewellGift();
        Assert.Equal(isGiven, SelectablePlanetsDB.IsBought(Olympurr));
    }

    [Fact]
    public void The_diamonds_stay_on_the_screen_as_the_chooser_springs_up()
    {
        using var game = TestGame.Start(Outgrown);
        game.Merge(5);
        // Looks at 240 frames of a sixtieth of a second, four seconds in all, because the balance
        // could leave the screen for a few frames only. Frames before the chooser exists are
        // passed over.
        for (var frame = 0; frame < 240; frame++, game.Wait(1 / 60.0))
            if (Gui.GetActivePopup<ChoosePlanetAdvancePopup>() is { } chooser)
                Assert.InRange(
                    chooser.Node.FindAll<DiamondBalance>().Single().Node.ScreenRect.Max.Y,
                    0,
                    Screen.Height
                );
        // Proves that the chooser did open, as otherwise the loop would have checked nothing.
        Assert.True(game.The<ChoosePlanetAdvancePopup>().IsOpen);
    }

    /// <summary>
    /// The save must hold two cats of id 5 for the merge, and the caller disposes the game.
    /// </summary>
    private static TestGame AtChooser(Saves saves)
    {
        var game = TestGame.Start(saves);
        game.Merge(5);
        game.WaitForPopup<ChoosePlanetAdvancePopup>();
        return game;
    }

    /// <summary>The pager and the field rest on a region whose first cat lives there, within the player's reach.</summary>
    private static void AssertSettled(TestGame game, int region)
    {
        // Time for the landing to finish before the state is read. For region 1 the only cat must
        // then have the id 1 * 6 = 6.
        game.Wait(5);
        Assert.Equal((region, region), (PlayerData.ActualRegion, Gui.MainGameWindow.RegionPager.CurrentPage));
        var cat = Assert.Single(game.Cats);
        Assert.Equal(region * CatsAndUniversesDB.CatsPerRegion, cat.GetId);
        Assert.True(game.Finger.CanTap(cat));
    }
}
