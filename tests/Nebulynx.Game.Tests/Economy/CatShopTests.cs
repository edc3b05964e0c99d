/*
 * Plays the cat shop end to end in a launched test game: a save is prepared, the shop is opened,
 * and cats are bought with coins, diamonds or a video. The results are read from the wallet, the
 * cats on the field and the rows on screen. Player data and the shop's events are static, so each
 * test starts a game of its own and disposes of it. Several tests relaunch that game midway, which
 * shows whether prices and waiting times come back from the save.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class CatShopTests
{
    /// <summary>With no cat on the field nothing is earned, so sums come out even.</summary>
    private static readonly Saves Penniless = Saves.WithOpenedCats(6).WithCats().WithDiamonds(0);

    /// <summary>
    /// Looked up afresh at each use, so after a relaunch it gives the current resources and not an
    /// object kept from before.
    /// </summary>
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>
    /// The array holds the price of each purchase in turn: coins climb from 560 to 1126, while the
    /// diamond price stays at 2 until the sixth purchase costs 3. The six sum to 4899 coins or 13
    /// diamonds, so the starting 9000 and 20 never run short.
    /// </summary>
    [Theory]
    [InlineData(TypeMoney.Coin, new[] { 560, 643, 740, 851, 979, 1126 })]
    [InlineData(TypeMoney.Diamond, new[] { 2, 2, 2, 2, 2, 3 })]
    public void Each_purchase_brings_a_cat_and_raises_the_price_for_good(TypeMoney money, int[] prices)
    {
        using var game = TestGame.Start(Penniless.WithCoins(9000).WithDiamonds(20));
        var (paid, announced, forDiamonds) = (new List<int>(), 0, 0);
        CatShopPopup.CatBought.Add(GuiController.Instance, () => announced++);
        CatShopPopup.CatBoughtByDiamond.Add(GuiController.Instance, () => forDiamonds++);
        game.OpenCatShop();
        Buy(5);
        // CatBought must fire for either currency and CatBoughtByDiamond for diamonds alone. Both
        // are compared before the relaunch, so the sixth purchase plays no part in these counts.
        Assert.Equal((5, money == TypeMoney.Diamond ? 5 : 0), (announced, forDiamonds));

        // The sixth price can only match if the count of five purchases was saved and read back.
        game.Relaunch();
        game.OpenCatShop();
        Buy(1);
        game.LeaveShop();
        Assert.Equal(prices, paid);
        Assert.Equal(6, game.Cats.Count(cat => cat.GetId == 0));

        void Buy(int times)
        {
            // Subscribed inside the helper because purchases are made on both sides of the
            // relaunch, and paid must collect all six amounts.
            Wallet.RemoveMoneyEvent.Add(GuiController.Instance, (amount, _) => paid.Add((int)amount));
            for (var i = 0; i < times; i++)
                game.BuyCat(0, money);
        }
    }

    /// <summary>
    /// Rows are numbered from 0. With ten cats opened, row 7 offers the video in place of the coin
    /// price while row 6 keeps both prices. Row 24, the last of 25, has no buttons at all.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Coin price, VideoButton")]
    [InlineData(3, 2, "Coin price, Diamond price")]
    [InlineData(10, 6, "Coin price, Diamond price")]
    [InlineData(10, 7, "VideoButton, Diamond price")]
    [InlineData(25, 24, "")]
    public void A_row_has_the_buttons_of_its_place(int opened, int cat, string buttons)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(opened));
        game.OpenCatShop();
        // Buttons that do not apply stay in the tree but inactive, so they are filtered out. The
        // names are joined in tree order, which makes the order part of the check.
        var shown = game.CatRow(cat).Node.FindAll<PushButton>().Where(button => button.Node.IsActive);
        Assert.Equal(buttons, string.Join(", ", shown.Select(button => button.Node.Name)));
    }

    [Fact]
    public void A_price_is_grey_until_it_can_be_paid()
    {
        // One coin below the first price of 560, so the single coin added later is what tips the
        // button.
        using var game = TestGame.Start(Penniless.WithCoins(559));
        game.OpenCatShop();
        var price = game.CatRow(0).Node.FindAll<PushButton>().First();
        Assert.True(price.IsGreyed);
        Wallet.AddMoney(1, TypeMoney.Coin);
        game.Step();
        Assert.False(price.IsGreyed);
    }

    [Theory]
    [InlineData(TypeMoney.Coin, "no_coins_title")]
    [InlineData(TypeMoney.Diamond, "no_diamonds_title")]
    public void A_short_purse_is_offered_more_and_led_back(TypeMoney money, string title)
    {
        // Each purse is short by exactly one: 559 of 560 coins, and 1 of 2 diamonds.
        using var game = TestGame.Start(Penniless.WithCoins(559).WithDiamonds(1));
        game.OpenCatShop();
        game.BuyCat(0, money);
        game.Wait(0.5);
        Assert.True(game.ShowsText(Localizator.Translate(title)));
        game.DismissPopup();
        // The shop has to come back by itself once the offer is dismissed. The wallet and field
        // are then compared to show that the failed purchase took nothing and gave nothing.
        game.WaitForPopup<CatShopPopup>();
        Assert.Equal((559, 1, 0), ((int)Wallet.Coins, (int)Wallet.Diamonds, game.Cats.Count));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(6, true)]
    public void Capsules_fill_only_the_first_planet(int cat, bool isSold)
    {
        // One cat and fifteen capsules leave no room on the first planet, so cat 0 is refused. Cat
        // 6 belongs to region 1, where there is still room, and is sold.
        using var game = TestGame.Start(
            Saves.WithOpenedCats(8).WithCats(0).WithCapsules(15).WithDiamonds(99)
        );
        game.OpenCatShop();
        game.BuyCat(cat, TypeMoney.Diamond);
        Assert.Equal((isSold, !isSold), (Wallet.Diamonds < 99, game.Shows<NoRoomPopup>()));
        Assert.Equal(isSold ? 1 : 0, Wallet.GetCountCatsByRegion(1));
    }

    [Fact]
    public void A_watched_video_gives_a_cat_and_the_next_waits_two_minutes()
    {
        using var game = TestGame.Start(Penniless);
        game.OpenCatShop();
        game.TapVideoButton();
        game.CloseAd();
        // An ad closed early must give no cat, and the button must still work for the second try.
        Assert.Empty(game.Cats);

        game.TapVideoButton();
        game.WatchVideo();
        game.Wait(1.1);
        Assert.Equal(3, Assert.Single(game.Cats).GetId);
        // A cat from a video does not count as bought, so it leaves the price of cat 3 where it
        // was.
        Assert.Equal(0, CatQuote.Of(3).CountBought);
        Assert.True(game.ShowsText("00:01:59"));

        // After 100 of the 120 seconds the button must still be hidden, so the wait outlives the
        // relaunch. The closing tap then needs the button to turn up again.
        game.Relaunch(after: TimeSpan.FromSeconds(100));
        game.OpenCatShop();
        Assert.False(game.Shows<VideoButton>());
        game.TapVideoButton();
    }

    [Fact]
    public void The_free_cat_card_gives_its_cat_and_closes_the_shop()
    {
        using var game = TestGame.Start(Penniless);
        var shop = game.OpenCatShop();
        shop.Add(new FreeCatShopElem(shop));
        game.TapVideoButton();
        game.WatchVideo();
        // This wait is the check that the card closes the shop, since nothing here closes it by
        // hand.
        game.WaitForPopupsToClose();
        Assert.Equal(3, Assert.Single(game.Cats).GetId);
        Assert.Contains(game.Saved!.TimersData.Timers, timer => timer.TypeTimer == TypeTimer.FreeCatDelay);
    }

    [Fact]
    public void A_full_shop_opens_at_the_newest_cats_and_builds_only_the_rows_in_sight()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(25));
        var shop = game.OpenCatShop();
        Assert.InRange(shop.Node.FindAll<CatPortrait>().Count(), 6, 8);
        Assert.True(game.ShowsText(Localizator.Translate("cat_shop_priceless")));

        // Six long drags carry the list from the newest cat to the row priced 560. The portraits
        // are counted again afterwards, so rows passed on the way must not pile up.
        for (var swipe = 0; swipe < 6; swipe++)
            game.Finger.Drag(new Vector2(400, 1400), new Vector2(400, 400));
        game.Wait(1);
        Assert.True(game.ShowsText("560"));
        Assert.InRange(game.All<CatPortrait>().Count(), 6, 8);
    }

    [Fact]
    public void A_failed_purchase_is_consoled_with_one_pickup_a_run()
    {
        using var game = TestGame.Start(Penniless);
        game.WaitForVideo();
        FailAndLeave();
        Assert.True(game.Shows<SpawnBonusX2>());

        // The first pickup has to be gone before the second run, because FailAndLeave itself
        // asserts that none is showing while the shop is open.
        game.WaitUntil(() => !BonusSpawnerController.isBonusSpawned, withinSeconds: 120);
        game.Wait(2);
        FailAndLeave();
        Assert.False(game.Shows<SpawnBonusX2>());

        void FailAndLeave()
        {
            game.OpenCatShop();
            game.BuyCat(5);
            game.Wait(1.5);
            // The consolation must hold back until the player has left the shop, so it is looked
            // for only after the helper returns.
            Assert.False(game.Shows<SpawnBonusX2>());
            game.DismissPopup();
            game.LeaveShop();
            game.Wait(1);
        }
    }
}
