/*
 * Tests the bar under the field: the cat shop, best buy and upgrade buttons, and the magnet's
 * countdown. Most tests start a saved game, act through buttons or merges and then read the bar's
 * state. The visual ones step the game by one sixtieth of a second and check where things are
 * drawn, in screen coordinates, on every frame. IsShown, IsUnder and Drawn work out what a player
 * would see of a node.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class BottomBarTests
{
    private static LaboratoryPanel Bar => GuiController.Instance.MainGameWindow.MainButtonPanel;
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>
    /// The cat shop and best buy appear together, the upgrade button one stage later. The scenario
    /// named is the next to play, so its own button is still hidden.
    /// </summary>
    [Theory]
    [InlineData(TypeTutorialScenario.CatShopEnable, false, false)]
    [InlineData(TypeTutorialScenario.UpgradeShop, true, false)]
    [InlineData(TypeTutorialScenario.X2Enable, true, true)]
    public void The_buttons_come_with_the_tutorial(TypeTutorialScenario next, bool cats, bool upgrades)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(3).WithTutorialAt(next));
        Assert.Equal(
            (cats, cats, upgrades),
            (
                Bar.CatShopButton.Node.IsActive,
                Bar.BestBuyButton.Node.IsActive,
                Bar.UpgradeButton.Node.IsActive
            )
        );
    }

    [Fact]
    public void Each_shop_calls_after_a_discovery_until_it_is_visited()
    {
        static (bool, bool) Calling() => (Bar.CatShopButton.IsAnimate, Bar.IsNewUpgradeAvailable);

        using var game = TestGame.Start(Saves.WithOpenedCats(3).WithCats(2, 2, 2, 2, 2, 2, 2, 2));
        // Eight cats 2 become four 3s, then two 4s, then one 5. That discovers cats 3, 4 and 5,
        // and the popup of each has to be dismissed before the next merge.
        foreach (var level in new[] { 2, 2, 2, 2, 3, 3, 4 })
        {
            // Checked before each merge, so the cat shop may start calling only after the last
            // one.
            Assert.False(Bar.CatShopButton.IsAnimate);
            game.Merge(level);
            if (game.Shows<NewCatPopup>())
                game.DismissPopup();
        }
        game.Wait(1.1);
        Assert.Equal((true, true), Calling());

        Assert.Equal(3, NewsIn(game.OpenCatShop));
        // A visit quiets only the shop that was visited.
        Assert.Equal((false, true), Calling());
        Assert.Equal(4, NewsIn(game.OpenUpgradeShop));
        Assert.Equal((false, false), Calling());
        Assert.Equal((0, 0), (NewsIn(game.OpenCatShop), NewsIn(game.OpenUpgradeShop)));

        // Opening the shop counts as the visit, so a second call for the same shop finds 0.
        int NewsIn(Func<ShopPopup> open)
        {
            // The cat shop marks its new rows with a sticker, the upgrade shop with a badge.
            var shop = open().Node;
            var marks =
                shop.FindAll<Badge>().Count(badge => badge.Node.IsActive)
                + shop.FindAll<Sticker>().Count(sticker => sticker.Node.IsActive);
            game.LeaveShop();
            game.Wait(1);
            return marks;
        }
    }

    [Fact]
    public void The_glint_of_the_calling_upgrade_button_sweeps_across_its_whole_face()
    {
        // The same merges as in the test of the calling shops, which leave the upgrade button
        // calling.
        using var game = TestGame.Start(Saves.WithOpenedCats(3).WithCats(2, 2, 2, 2, 2, 2, 2, 2));
        foreach (var level in new[] { 2, 2, 2, 2, 3, 3, 4 })
        {
            game.Merge(level);
            if (game.Shows<NewCatPopup>())
                game.DismissPopup();
        }
        var face = Bar.UpgradeButton.Face;
        var glint = face.FindAll<Glint>().Single();
        var band = glint.Node.FindAll<Box>().Single().Node;
        Assert.Equal(face.Rect.Size - Glint.Rim, glint.Node.Rect.Size);

        var places = new List<float>();
        // Records the band on each frame in which it is active and stops when it goes out, so the
        // list covers one sweep to its end.
        game.WaitUntil(() =>
        {
            if (band.IsActive)
                places.Add(band.Position.X);
            return places.Count > 0 && !band.IsActive;
        });
        var (left, right) = (glint.Node.Rect.Min.X, glint.Node.Rect.Max.X);
        // The band must start beyond the left edge and finish beyond the right one, or part of the
        // face would never be swept.
        Assert.True(
            places.Min() < left && places.Max() > right,
            $"{places.Min()} to {places.Max()} in {left} to {right}"
        );
    }

    /// <summary>
    /// A kitten peeks out from behind the calling cat shop. She is a part of the bar: she never reaches up among
    /// the field's cats, and she is of the planet in view, on the first planet, on the second and after a relaunch.
    /// </summary>
    [Fact]
    public void The_kitten_of_the_calling_cat_shop_stays_in_the_bar_and_on_her_planet()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithCats(1, 6).WithUnseenInShop(0));
        WatchThePeeks();
        game.TravelTo(1);
        WatchThePeeks();
        game.Relaunch();
        WatchThePeeks();

        void WatchThePeeks()
        {
            // Maps each sprite to the planets of the cats that wear it. A lookup allows for
            // several cats with one sprite, and the whole division turns a cat's id into its
            // planet, counted from 0.
            var cats = Enumerable
                .Range(0, CatsAndUniversesDB.GetCountCatsInUniverse(ActiveUniverse.Id))
                .ToLookup(
                    id => ActiveUniverse.Cat(id).ChangedCatSprite,
                    id => id / CatsAndUniversesDB.CatsPerRegion
                );
            var peeked = false;
            // The kitten peeks out every 5 s.
            for (var frame = 0; frame < 6 * 60; frame++, game.Wait(1 / 60.0))
                foreach (
                    var (sprite, drawn, node) in CatsOffTheField().Where(cat => cats.Contains(cat.Sprite))
                )
                {
                    // Applies to any cat picture shown outside the field, not only to the one in
                    // the shop's button.
                    Assert.True(
                        cats[sprite].Contains(PlayerData.ActualRegion),
                        $"{node.Path} shows {sprite.Name} on another planet"
                    );
                    // The field lies above the bar and Y grows upwards, so the top of the picture
                    // may reach the field's lower edge but not pass it.
                    Assert.True(
                        drawn.Max.Y <= MainScreenPlaces.Field.Min.Y,
                        $"{node.Path} stands among the field's cats, up to {drawn.Max.Y}"
                    );
                    // Only a cat inside the shop's button counts as a peek. Without this flag the
                    // test would pass when no kitten came at all.
                    peeked |= node.GetInParents<ButtonInLaboratory>() == Bar.CatShopButton;
                }
            Assert.True(peeked, "The cat shop did not call.");
        }

        // Cats can be drawn by Image or by SpriteRenderer, so both are searched. Nodes under the
        // cat controller are the field's own cats and are left out.
        IEnumerable<(Sprite Sprite, Rect, Node)> CatsOffTheField()
        {
            var cats = GameController.Instance.CatController.Node;
            foreach (var image in game.All<Image>())
                if (image.Sprite is { } sprite && IsShown(image.Node) && !IsUnder(image.Node, cats))
                    yield return (sprite, Drawn(image, sprite), image.Node);
            foreach (var picture in game.All<SpriteRenderer>())
                if (picture.Sprite is { } sprite && IsShown(picture.Node) && !IsUnder(picture.Node, cats))
                    yield return (sprite, picture.Bounds.Transformed(picture.Node.ToScreen), picture.Node);
        }
    }

    /// <summary>
    /// A node is hidden if it or any ancestor is inactive, fully transparent or scaled to zero, so
    /// the walk goes up to the root.
    /// </summary>
    private static bool IsShown(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (!at.IsActive || at.Alpha <= 0 || at.Scale.X == 0 || at.Scale.Y == 0)
                return false;
        return true;
    }

    /// <summary>
    /// Climbs from the node towards the root. A node counts as being under itself.
    /// </summary>
    private static bool IsUnder(Node node, Node parent) =>
        node == parent || (node.Parent is { } above && IsUnder(above, parent));

    /// <summary>Where an image draws its picture: as large as fits its rectangle, within its largest scale.</summary>
    private static Rect Drawn(Image image, Sprite sprite)
    {
        var rect = image.Node.Rect;
        // A picture of 50 by 50 in a rectangle of 100 by 50 gets min(2, 1) = 1, unless
        // LargestScale is smaller still.
        var scale = Math.Min(
            image.LargestScale,
            Math.Min(rect.Width / sprite.Bounds.Width, rect.Height / sprite.Bounds.Height)
        );
        var size = sprite.Bounds.Size * scale;
        // Alignment shares out the space left over: with 50 units spare across, 0.5 leaves 25 on
        // the left.
        var corner = rect.Min + (rect.Size - size) * image.Alignment;
        return new Rect(corner, corner + size).Transformed(image.Node.ToScreen);
    }

    [Fact]
    public void Best_buy_sells_the_cheapest_cat_until_the_coins_run_out()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(3).WithCats().WithCoins(9500));
        // Nine taps buy a cat and the last three must do nothing, not even open a popup. After the
        // eighth, 9500 - 7683 = 1817 coins are left for the second cat.
        for (var tap = 0; tap < 12; tap++)
            game.Press("Best buy");

        // Eight of the first cost 7,683; the ninth would cost more than the second cat.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 1], game.Cats.Select(cat => cat.GetId));
        Assert.Equal((false, 0), (Bar.BestBuyButton.Active, BasePopup.GetCountPopups));
        game.OpenCatShop();
        Assert.Equal(1803, game.CatRow(1).GetCoinsPrice);
    }

    [Fact]
    public void Best_buy_follows_the_planet_and_the_shop()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(10).WithCoins(1e6));
        game.TravelTo(1);
        // The second number counts the purchases of this cat so far. It rises to 1 below, although
        // the cat is bought in the shop and not through this button.
        Assert.Equal(new CatQuote(6, 0), Bar.BestBuyButton.Offer);
        game.OpenCatShop();
        game.BuyCat(6);
        Assert.Equal(new CatQuote(6, 1), Bar.BestBuyButton.Offer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Best_buy_never_sells_the_giant_that_has_to_be_merged(bool bestProfit)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(25).WithCoins(1e30));
        // Both ways of choosing an offer must leave the giant out.
        Bar.BestBuyButton.MethodBestProfit = bestProfit;
        game.TravelTo(4);
        for (var tap = 0; tap < 4; tap++, game.Wait(1.1))
            game.Press("Best buy");

        // With 1e30 coins the price cannot be the obstacle. The sum must be untouched after four
        // taps.
        Assert.Equal((1, 1e30, false), (ActiveUniverse.GiantsMade, Wallet.Coins, Bar.BestBuyButton.Active));
        Assert.Single(game.Cats);
        Assert.True(game.ShowsText("Priceless"));
    }

    [Fact]
    public void Best_buy_takes_nothing_when_the_planet_is_full_or_the_coins_are_gone()
    {
        // 600 coins cover the first cat's 560, so the lack of room is the only thing in the way.
        using var game = TestGame.Start(Saves.WithOpenedCats(3).WithCats().WithCapsules(16).WithCoins(600));
        game.Press("Best buy");
        game.WaitForPopup<NoRoomPopup>();
        Assert.Equal(600, Wallet.Coins);

        game.DismissPopup();
        Wallet.GetCapsule(0, withRemove: true);
        // Leaves 500 coins, less than the 560 needed, and the capsule just removed has made room.
        // Now only the coins can stop the purchase.
        Wallet.RemoveMoney(100, TypeMoney.Coin);
        // Calls the handler itself instead of pressing the button.
        Bar.BestBuyButton.TryBuyHandler();
        game.WaitForPopup<NoCoinsPopup>();
        Assert.Equal((500, 0), (Wallet.Coins, game.Cats.Count));
    }

    [Fact]
    public void Best_buy_stays_on_the_screen_as_it_springs_up_and_is_tapped()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(3).WithCats());
        game.Wait(1);
        // The coins make the button spring up. The edge is watched for 90 frames, or 1.5 seconds,
        // here and again after the tap.
        Wallet.AddMoney(5000, TypeMoney.Coin);
        WatchEdge();
        game.Press("Best buy");
        WatchEdge();
        Assert.Single(game.Cats);

        void WatchEdge()
        {
            // Checks every image in the button, so one that overshoots for a single frame fails.
            for (var frame = 0; frame < 90; frame++, game.Wait(1 / 60.0))
                Assert.All(Bar.BestBuyButton.Node.FindAll<Image>(), image =>
                    Assert.InRange(image.Node.ScreenRect.Max.X, 0, Screen.Width)
                );
        }
    }

    /// <summary>The planets whose first cats cost the shortest and the longest amounts: 560, 269.86K, 30.20T.</summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(8, 1)]
    [InlineData(27, 4)]
    public void Best_buy_keeps_its_amount_clear_of_the_cat_and_inside_the_plate(int opened, int region)
    {
        const float Margin = 18;
        using var game = TestGame.Start(Saves.WithOpenedCats(opened));
        GuiController.Instance.MainGameWindow.GoToScreen(region);
        // Lets the move to the other planet finish before anything is measured.
        game.Wait(1.5);

        var view = Bar.BestBuyButton.Node.FindAll<BestBuyView>().Single();
        var plate = view.Node.ScreenRect;
        var cat = view.Node.FindAll<Image>().Single(image => image.Node.Name == "Cat").Node.ScreenRect;
        foreach (var text in view.Node.FindAll<Text>())
        {
            var words = text.Bounds.Transformed(text.Node.ToScreen);
            Assert.True(text.Fits, text.Content);
            // The end of each text must lie to the right of the cat and at least 18 units inside
            // the plate.
            Assert.InRange(words.Max.X, cat.Max.X, plate.Max.X - Margin);
            // The start may reach over the cat's rectangle, but by no more than 18 units.
            Assert.True(words.Min.X >= cat.Max.X - Margin, $"{text.Content} runs over the cat");
        }
    }

    /// <summary>
    /// With three cats opened, a million coins still bring only one within reach, so the newer cats
    /// are left out however rich the player is. With nine, the count grows from 3 to 5 as the coins
    /// do.
    /// </summary>
    [Theory]
    [InlineData(3, 560, 0)]
    [InlineData(3, 1e6, 1)]
    [InlineData(9, 5000, 3)]
    [InlineData(9, 1e9, 5)]
    public void Only_the_older_cats_count_as_within_reach(int opened, double coins, int withinReach)
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(opened).WithCoins(coins));
        Assert.Equal(withinReach, LaboratoryPanel.CalculateBuiyngAmountPossibility());
    }

    [Fact]
    public void A_restart_withdraws_the_offer_at_once()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(10).WithCoins(1e6));
        game.TravelTo(1);
        PlayerData.PlayerProgressData.ClearProgress();
        // No frame passes after the progress is cleared, so the offer must go at once and not at
        // the next update.
        Assert.Null(Bar.BestBuyButton.Offer);
    }

    [Fact]
    public void The_magnet_counts_down_whole_seconds()
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(3).WithUpgrade(TypeImprovement.UseMagnetTime, 2)
        );
        // The test adds its own magnet display to the bar and fills it by hand from the timer.
        var magnet = Bar.Add(new MagnetProgress());
        GameController.Instance.UseMagnetTimerDriver();
        game.Wait(2);
        // Uses the magnet a second time while the first use is still counting down.
        GameController.Instance.UseMagnetTimerDriver();
        game.Wait(3.5);
        magnet.SetFillAmmount(TimeController.Instance.GetTimer(TypeTimer.UseMagnetTimer)!);
        // The waits add up to 5.5 seconds, yet the text must be a bare whole number. Single also
        // demands that exactly one text of the display is visible.
        Assert.Equal("5", magnet.Node.FindAll<Text>().Single(text => text.Node.IsActiveInHierarchy).Content);
    }
}
