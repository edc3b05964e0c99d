/*
 * Checks journeys between planets and universes: swipes, planet buttons, flying cats, discoveries,
 * bought universes and restarts. A test usually starts from a save, sets off a journey, waits for
 * the region or the popup it leads to, and ends with AssertAtRestOn, which compares the pager,
 * field, save and bar. The stress test combines Begin, Fidget and LeaveEveryPopup to disturb a
 * journey at a chosen moment. Levels are counted from 0, so a save with 25 opened cats knows the
 * levels 0 to 24.
 */
namespace Nebulynx.Game.Tests.Field;

public sealed class TravelTests
{
    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>
    /// Levels 0 and 1 live on planet 0, level 7 on planet 1 and level 13 on planet 2, so each
    /// planet can be told by its cats.
    /// </summary>
    private static Saves ThreePlanets => Saves.WithOpenedCats(14).WithCats(0, 1, 7, 13).WithCapsules(2);

    [Theory]
    [InlineData("swipe", 3)]
    [InlineData("button", 4)]
    public void Each_planet_shows_its_own_cats_and_only_the_first_has_capsules(string way, int counted)
    {
        using var game = TestGame.Start(ThreePlanets);
        void Go(int region)
        {
            if (way == "swipe")
                game.SwipePages(region - PlayerData.ActualRegion);
            else
                game.TravelTo(region);
            game.Wait(0.3);
            AssertAtRestOn(game, region);
        }

        Go(2);
        Assert.Equal([13], Levels(game));
        Assert.Empty(game.Capsules);
        Go(1);
        Assert.Equal([7], Levels(game));
        // The trips so far lead from 0 to 2 and back to 1. Swiping crosses three pages and counts
        // 3, while the same trips by button count 4.
        Assert.Equal(counted, PlayerData.PlayerStatisticData.TravelButtonCount);
        Go(0);
        Assert.Equal([0, 1], Levels(game));
        Assert.Equal(2, game.Capsules.Count);

        Go(1);
        game.Relaunch();
        // The game was left on planet 1 but opens on planet 0.
        AssertAtRestOn(game, 0);
        Assert.Equal([0, 1], Levels(game));
    }

    [Fact]
    public void The_seventh_cat_flies_to_its_new_planet_and_the_view_follows()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(6).WithCats(5, 5));
        game.Merge(5);
        game.Wait(0.2);
        // The merge makes level 6, the first cat of planet 1, so the progress towards that planet
        // is full.
        Assert.Equal(1, game.The<RegionProgress>().Share);

        var planet = game.ChoosePlanet();
        game.Press("new_cat_yes");
        game.WaitUntil(() => FlyingCat.IsUsing);
        // The planet buttons must not take taps while the cat is in flight, or the player could
        // leave before the view follows her.
        Assert.False(game.Finger.CanTap(Window.GetRegionButton(0)));
        game.WaitForRegion(1);
        // She comes down to the middle of her planet, wherever she was made.
        var cat = Assert.Single(game.All<Cat>());
        Assert.Equal((6, CatPhase.Arriving), (cat.GetId, cat.Phase));
        game.WaitUntil(() => cat.Phase == CatPhase.Living);
        Assert.Equal(0, Vector2.Distance(new(0, -1), cat.GetPosition), tolerance: 0.01);
        AssertAtRestOn(game, 1);

        // The relaunch proves that both the cat and the chosen planet were saved, since the button
        // is checked for that planet's sprite.
        game.Relaunch();
        game.TravelTo(1);
        Assert.Equal([6], Levels(game));
        Assert.Contains(Window.GetRegionButton(1).Node.FindAll<Image>(), image =>
            image.Sprite == planet.planet.RegionButtonsActiveSprite
        );
    }

    [Fact]
    public void A_cat_for_a_known_planet_flies_there_alone()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithCats(5, 5, 7));
        game.Merge(5);
        // Level 6 is already known here, so no popup comes first and the flight is under way as
        // soon as Merge returns.
        Assert.True(FlyingCat.IsUsing);
        game.Wait(2);
        AssertAtRestOn(game, 0);
        // Both parents are gone and the result has left, so planet 0 is empty while the view stays
        // on it.
        Assert.Empty(game.Cats);

        game.TravelTo(1);
        Assert.Equal([6, 7], Levels(game));
    }

    [Fact]
    public void A_discovery_for_a_known_planet_teleports_and_the_view_arrives_for_the_landing()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithCats(0));
        // Level 7 belongs to planet 1, which seven opened cats have already unlocked, yet the cat
        // is created while planet 0 is in view. Being new, it brings a popup that must be
        // dismissed before the view moves.
        GameController.Instance.CreateCat(7, Vector2.Zero, willShowLight: false, willShowCat: true);
        game.DismissPopup();
        game.WaitForRegion(1);

        var cat = Assert.Single(game.All<Cat>());
        // The cat must still be arriving when the region has changed, otherwise the player would
        // miss the landing.
        Assert.Equal((7, CatPhase.Arriving), (cat.GetId, cat.Phase));
        game.WaitUntil(() => cat.Phase == CatPhase.Living);
        Assert.Equal(0, Vector2.Distance(new(0, -1), cat.GetPosition), tolerance: 0.01);
        AssertAtRestOn(game, 1);
    }

    [Fact]
    public void The_galaxy_hint_waits_for_the_offer_that_the_same_merge_brings()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(25).WithCats(0, 0, 24));
        var hint = Localizator.Translate("togalaxy");
        game.Merge(0);
        game.WaitForPopup<OfferPurchasePopup>();
        game.Wait(2);
        // Two seconds would be long enough for the hint to slip out behind the offer, which is
        // still open.
        Assert.False(game.ShowsText(hint));

        game.DismissPopup();
        game.WaitUntil(() => game.ShowsText(hint));
    }

    [Fact]
    public void The_giant_opens_the_last_planet_and_the_way_to_other_universes()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(24).WithCats(23, 23, 0, 0).WithoutAds());
        Assert.Empty(GalaxyButtons(game));
        game.TravelTo(3);
        game.Merge(23);
        game.DismissPopup();
        game.WaitForRegion(4);
        AssertAtRestOn(game, 4);
        Assert.Equal([24], Levels(game));
        // The big button is found on the giant's planet. After the relaunch below, which opens on
        // planet 0, just the small one is left.
        Assert.Equal(["BigGalaxy", "Galaxy"], GalaxyButtons(game));

        // The hint waits for the next merge.
        game.TravelTo(0);
        Assert.Equal(0, Prefs.GetInt("OpenGalaxyWasShown"));
        game.Merge(0);
        game.Wait(0.5);
        Assert.Equal(1, Prefs.GetInt("OpenGalaxyWasShown"));

        game.Relaunch();
        Assert.Equal(["Galaxy"], GalaxyButtons(game));
        game.TravelTo(4);
        game.Press("BigGalaxy");
        game.WaitForPopup<SelectGalaxyPopup>();
        game.Press("Close");
        game.Wait(2.5);
        // Closing the galaxy popup brings the player to planet 0, although it was opened from
        // planet 4.
        AssertAtRestOn(game, 0);
    }

    [Fact]
    public void A_planet_that_nobody_chooses_shows_in_the_bar_once_it_is_reached()
    {
        // Two cats of level 17 make level 18, the first of planet 3. No planet is chosen here, so
        // the button must show the one that this universe brings along.
        using var game = TestGame.Start(Saves.WithOpenedCats(18).InUniverse(4).WithCats(17, 17).WithoutAds());
        game.TravelTo(2);
        game.Merge(17);
        game.DismissPopup();
        game.WaitForRegion(3);

        Assert.Contains(Window.GetRegionButton(3).Node.FindAll<Image>(), image =>
            image.Sprite?.Name == "planets/starloom/icon"
        );
    }

    [Fact]
    public void A_bought_universe_has_its_own_field_and_welcomes_the_player_once()
    {
        using var game = TestGame.Start(
            Saves
                .WithOpenedCats(25)
                .InUniverse(1)
                .WithDiamonds(200)
                .With(save => save.ProgressData.isUniverseDone[1] = false)
        );
        game.TravelTo(2);
        PickUniverse(game, 2, buy: true);
        AssertAtRestOn(game, 0);
        // Buying costs 80 of the 200 diamonds, and the new universe starts with 2500 coins of its
        // own and no income.
        Assert.Equal(
            (2, 2500, 120ul, 0),
            (ActiveUniverse.Id, Wallet.Coins, Wallet.Diamonds, Wallet.CoinsPerSecond)
        );
        Assert.Equal("3", game.The<SpaceController>().Node.FindAll<SideButton>().Single().Caption);
        Assert.Empty(game.Cats);
        Assert.Single(game.Capsules);

        game.Relaunch();
        // Unchanged coins after the relaunch show that the welcome is not paid again on loading.
        Assert.Equal((2, 2500), (ActiveUniverse.Id, Wallet.Coins));
        game.OpenCapsule();
        Assert.Equal([0], Levels(game));

        PickUniverse(game, 0);
        Assert.Equal([5], Levels(game));
        // Time spent in universe 0 must not fill the wallet of universe 2 by much. The upper bound
        // of 2600 also rules out a second welcome of 2500.
        game.Wait(30, frameSeconds: 0.5);
        PickUniverse(game, 2);
        Assert.Equal([0], Levels(game));
        Assert.InRange(Wallet.Coins, 2500, 2600);
        Assert.Equal(2, Prefs.GetInt(Key.Prefs.GalaxyOpened));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(3)]
    public void The_welcome_of_a_new_universe_is_not_lost_however_the_game_ends(double secondsAfterChoice)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(25));
        game.Press("Galaxy");
        game.WaitForPopup<SelectGalaxyPopup>();
        game.TurnCarousel(1);
        game.Press("select_galaxy");
        // The save is written right after the choice and the prefs are flushed only after the
        // wait. The two cases place that end early and late after the choice, and the reopened
        // game must have the universe, its coins and its capsule in both.
        PlayerData.Save();
        game.Wait(secondsAfterChoice);
        Prefs.Flush();

        game.Open();
        Assert.Equal((1, 2500), (ActiveUniverse.Id, Wallet.Coins));
        Assert.Single(game.Capsules);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_restart_empties_every_universe_pays_its_gift_and_lets_capsules_fall_again(int universe)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(28).InUniverse(universe).WithCapsules(3));
        var taken = 0.0;
        // Keeps the highest balance seen at any credit, to be compared with the coins that the
        // restart books as spent.
        Wallet.AddMoneyEvent.Add(Window, (_, _) => taken = Math.Max(taken, Wallet.Coins));
        game.RestartUniverse();
        game.Wait(3);

        AssertAtRestOn(game, 0);
        Assert.Equal((2000, 35ul, 0), (Wallet.Coins, Wallet.Diamonds, Wallet.CoinsPerSecond));
        Assert.Equal((ulong)taken, PlayerData.PlayerStatisticData.SpendedCoins);
        Assert.Empty(game.Cats);
        Assert.Empty(game.Capsules);
        // Universe 0 is looked at in both cases, so with universe 1 in play this shows that the
        // restart reaches beyond the current one.
        Assert.Empty(Wallet.GetCatsInUniverseAndRegion(0, 0));
        Assert.True(PlayerData.PlayerProgressData.IsUniverseOpened(universe));

        game.OpenCapsule();
        game.Relaunch();
        // Still 35 diamonds after a relaunch, so the gift was paid once.
        Assert.Equal((1, 35ul), (ActiveUniverse.OpenedCats, Wallet.Diamonds));
        Assert.Equal(["Galaxy"], GalaxyButtons(game));
        game.OpenCapsule();
        game.Merge(0);
        // Level 1 was known before the restart. Its popup shows that discoveries begin anew.
        game.WaitForPopup<NewCatPopup>();
    }

    [Fact]
    public void A_restart_made_on_the_first_planet_takes_its_capsules_away_at_once()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(28).WithCapsules(3));
        // The other tests restart from planet 4. Adding a bar with its own restart button makes it
        // possible here while the capsules of planet 0 are in view.
        var bar = Window.Add(new RegionButtonsControllerEdited(Window)).At(-260, 400);
        bar.ShowRestartGameButton(true);
        Assert.Equal(3, game.Capsules.Count);

        // The restart button is the one button of the bar that is not among the planet buttons.
        game.Finger.Tap(bar.Node.FindAll<Button>().Single(button => !bar.GetButtons().Contains(button.Node)));
        game.WaitForPopup<SuccessRestartGamePopup>();
        game.Press("restart_yes");
        // Checked before any wait, so the capsules can't stay visible during the restart itself.
        Assert.DoesNotContain(game.All<Capsule>(), capsule => capsule.Node.IsActive);
        game.Wait(3);
        AssertAtRestOn(game, 0);
        Assert.Empty(game.Capsules);
    }

    [Fact]
    public void A_restart_waives_the_price_of_every_universe_but_not_its_lock()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(28));
        game.RestartUniverse();
        game.Wait(3);
        game.Press("Galaxy");
        game.WaitForPopup<SelectGalaxyPopup>();

        // The count says that each universe is paid for, while the last one is still locked: price
        // and lock are separate conditions.
        Assert.Equal(SaveData.UniverseCount, PlayerData.PlayerProgressData.GetUniverseBoughtCount());
        Assert.Equal(
            Availability.Locked,
            UniverseOffer.AvailabilityOf(CatsAndUniversesDB.GetAllUniverses()[^1])
        );
    }

    [Theory]
    [InlineData("flight")]
    [InlineData("jump")]
    [InlineData("discovery")]
    [InlineData("landing")]
    [InlineData("change")]
    [InlineData("restart")]
    [InlineData("galaxy")]
    [InlineData("universe")]
    public void Impatient_fingers_never_leave_the_screen_blocked_or_the_field_on_the_wrong_planet(
        string moment
    )
    {
        // Six seeds give the restless finger six different runs at the same moment of the journey.
        for (var seed = 0; seed < 6; seed++)
        {
            using var game = TestGame.Start(
                moment is "restart" or "galaxy" or "universe" ? Saves.WithOpenedCats(28)
                : moment == "discovery" ? Saves.WithOpenedCats(24).WithCats(23, 23, 7, 0)
                : moment == "jump" ? Saves.WithOpenedCats(6).WithCats(5, 5, 0)
                : Saves.WithOpenedCats(8).WithCats(5, 5, 7, 0)
            );
            Begin(game, moment);
            Fidget(game, seed);

            // What the fidgeting set off may still be opening popups, so the game settles before
            // they are answered and again before the final checks.
            game.Wait(2);
            LeaveEveryPopup(game);
            game.Wait(2);
            Assert.False(GuiController.Instance.IsInSpace);
            AssertAtRestOn(game, PlayerData.ActualRegion);
            Assert.True(PlayerData.PlayerProgressData.IsRegionOpened(PlayerData.ActualRegion));
        }
    }

    /// <summary>Answers whatever the fidgeting opened, and takes a free planet if it is asked for one.</summary>
    private static void LeaveEveryPopup(TestGame game)
    {
        // The wait after each round gives a closing popup time to leave and a following one time
        // to open before the count is read again.
        for (; BasePopup.GetCountPopups > 0; game.Wait(2))
        {
            var popup = game.WaitForPopup<BasePopup>();
            if (popup is ChoosePlanetAdvancePopup chooser)
            {
                // Pressing the button is of use only on a free planet, so the carousel turns until
                // one is shown. This relies on at least one being free.
                while (PlanetOffer.AvailabilityOf(chooser.Shown) != Availability.Free)
                    game.TurnCarousel(1);
                game.Press("choose_planet");
            }
            else if (popup is SelectGalaxyPopup or StoreDiamondPopup)
                game.Press("Close");
            else
                game.DismissPopup();
        }
    }

    private static void Begin(TestGame game, string moment)
    {
        switch (moment)
        {
            // Both merge two cats of level 5 but start from different saves: with eight opened
            // cats the result is known and flies off, with six it is a discovery.
            case "flight":
            case "jump":
                game.Merge(5);
                break;
            case "discovery":
                game.TravelTo(3);
                game.Merge(23);
                game.DismissPopup();
                break;
            case "landing":
                // The landing has to be requested before the journey, so that a cat is arriving
                // when planet 1 is reached. The assertion makes sure that the fidgeting really
                // meets this moment.
                GameController.Instance.SetCatLandingOperation();
                game.TravelTo(1);
                Assert.Contains(game.All<Cat>(), cat => cat.Phase == CatPhase.Arriving);
                break;
            case "change":
                game.Finger.Tap(Window.GetRegionButton(1));
                game.WaitUntil(() => GameController.Instance.IsChangingRegion);
                break;
            case "galaxy":
                game.TravelTo(2);
                game.Press("Galaxy");
                // No wait for the popup here: the fingers get in while it is opening. The next
                // case waits and disturbs the change of universe instead.
                break;
            case "universe":
                game.TravelTo(2);
                game.Press("Galaxy");
                game.WaitForPopup<SelectGalaxyPopup>();
                game.Press("select_galaxy");
                break;
            default:
                game.TravelTo(4);
                game.Press("Restart");
                game.WaitForPopup<SuccessRestartGamePopup>();
                game.Press("restart_yes");
                break;
        }
    }

    /// <summary>Swipes, taps planets and taps the field as fast as a finger can.</summary>
    private static void Fidget(TestGame game, int seed)
    {
        var finger = new RestlessFinger(game, seed);
        // A rectangle without size is a single point, so the swipes are aimed at one fixed place.
        var sky = Rect.Around(new(Screen.Center.X, 1500), Vector2.Zero);
        var field = new Rect(new(200, 400), new(880, 1300));
        IHasNode[] planets = [.. Enumerable.Range(0, MainGameWindow.Regions).Select(Window.GetRegionButton)];
        for (var move = 0; move < 10; move++)
        {
            // One of the three is picked for each of the ten moves. The swipe distances go both
            // ways, and 0 is a touch that doesn't travel.
            finger.OneOf(
                () => finger.Swipe(sky, seconds: 0.06, -450, -300, -150, 0, 150, 300, 450),
                () => finger.TapOneOf(planets),
                () => finger.Tap(field)
            );
            finger.Pause(0.45);
        }
    }

    private static void PickUniverse(TestGame game, int universe, bool buy = false)
    {
        game.Press("Galaxy");
        // The difference to the universe on show gives the turns and their direction: from 2 to 0
        // it is -2.
        game.TurnCarousel(universe - game.WaitForPopup<SelectGalaxyPopup>().Shown.IdUniverse);
        if (buy)
        {
            game.Press("Buy");
            game.Wait(0.3);
        }
        game.Press("select_galaxy");
        game.Wait(2.5);
    }

    /// <summary>
    /// Sorted, so that results can be compared without regard to the order of cats on the field.
    /// </summary>
    private static IEnumerable<int> Levels(TestGame game) => game.Cats.Select(cat => cat.GetId).Order();

    /// <summary>
    /// Matches both "Galaxy" and "BigGalaxy", in alphabetical order.
    /// </summary>
    private static IEnumerable<string> GalaxyButtons(TestGame game) =>
        game.All<SideButton>()
            .Select(button => button.Node.Name)
            .Where(name => name.EndsWith("Galaxy"))
            .Order();

    /// <summary>The pager, the field and the bar agree, and take taps.</summary>
    private static void AssertAtRestOn(TestGame game, int region)
    {
        var buttons = Window.RegionButtonsController.GetButtons();
        Assert.Equal((region, region), (PlayerData.ActualRegion, Window.RegionPager.CurrentPage));
        Assert.Equal(Screen.Center.X, GameController.Instance.Node.ScreenPosition.X, tolerance: 0.1);
        // The cats on the field must be those saved for this region, which catches a field that
        // was filled for another planet.
        Assert.Equal(ActiveUniverse.SavedCatsIn(region).Select(cat => cat.Id).Order(), Levels(game));
        // Exactly one button may glow, and it has to be the one of this region.
        Assert.Same(buttons[region], Assert.Single(buttons, button => button.IsGlowing));
        Assert.All(buttons, button => Assert.True(game.Finger.CanTap(button)));
        Assert.False(FlyingCat.IsUsing);
    }
}
