/*
 * Covers the smaller notices: no coins, no room, restart, new planet and rating. The coin offer
 * gets the most attention, as it can be paid for with diamonds or a video; OfferCoins sets the
 * income first and then opens it, so 12.5 coins a second make an offer of 1250. The other tests
 * open a notice on a suitable save, then read its text or press its button.
 */
namespace Nebulynx.Game.Tests.Ui;

public sealed class NoticePopupTests
{
    private static readonly Saves Young = Saves.WithOpenedCats(4);

    private static GuiController Gui => GuiController.Instance;
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>
    /// The exact price leaves nothing, three times the price leaves two thirds because the second
    /// call is ignored, and one diamond short buys nothing and keeps the popup open.
    /// </summary>
    [Theory]
    [InlineData(NoCoinsPopup.DiamondPrice, 0, 1250)]
    [InlineData(NoCoinsPopup.DiamondPrice * 3, NoCoinsPopup.DiamondPrice * 2, 1250)]
    [InlineData(NoCoinsPopup.DiamondPrice - 1, NoCoinsPopup.DiamondPrice - 1, 0)]
    public void Diamonds_buy_a_hundred_seconds_of_income_once(int diamonds, int left, double gain)
    {
        using var game = TestGame.Start(Young.WithDiamonds(diamonds));
        var popup = OfferCoins(game);
        var before = Wallet.Coins;

        popup.GetbyDiamonds();
        popup.GetbyDiamonds();
        // Rounding drops the fractions that income may add between the two readings.
        Assert.Equal((left, gain), ((int)Wallet.Diamonds, Math.Round(Wallet.Coins - before)));
        Assert.Equal(gain == 0, popup.IsOpen);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_pays_and_nothing_is_charged_meanwhile()
    {
        using var game = TestGame.Start(Young.WithDiamonds(9));
        var popup = OfferCoins(game);
        var payments = 0;
        // Counts only additions of exactly 1250, so ordinary income does not pass for the reward.
        Wallet.AddMoneyEvent.Add(Gui, (coins, _) => payments += coins == 1250 ? 1 : 0);

        game.TapVideoButton();
        game.CloseAd();
        // An advertisement closed early pays nothing and leaves the offer open for another try.
        Assert.Equal((0, true), (payments, popup.IsOpen));

        game.TapVideoButton();
        game.WatchVideo();
        // The reward is already on its way, so neither the tap beside the popup nor the diamond
        // purchase may change anything.
        game.TapTint();
        popup.GetbyDiamonds();
        game.WaitForPopupsToClose();
        Assert.Equal((1, 9), (payments, (int)Wallet.Diamonds));
    }

    [Fact]
    public void A_quit_while_the_coins_of_a_video_fly_keeps_them()
    {
        using var game = TestGame.Start(Young);
        var popup = OfferCoins(game);
        game.TapVideoButton();
        game.WatchVideo();
        Assert.False(popup.IsClosing);
        // Read after the video but before its coins land. The saved sum must hold the 1250 on top;
        // the 50 to spare allow for four seconds of income.
        var before = Wallet.Coins;

        game.Quit();
        Assert.InRange(game.Saved!.ResourcesData.universeResources[0].Money - before, 1249, 1300);
    }

    [Fact]
    public void An_empty_purse_is_not_sold()
    {
        // A hundred seconds of no income are worth nothing, so no diamonds may be taken.
        using var game = TestGame.Start(Young.WithDiamonds(9));
        OfferCoins(game, income: 0).GetbyDiamonds();
        Assert.Equal(9, (int)Wallet.Diamonds);
    }

    [Theory]
    [InlineData(1, "8/16")]
    [InlineData(7, "2/16")]
    public void Capsules_take_room_only_on_the_first_planet(int cat, string occupancy)
    {
        // Cats 0 to 4 and the three capsules make 8 on the first planet. Cats 6 and 7 live on the
        // second, where the capsules do not count.
        using var game = TestGame.Start(
            Saves.WithOpenedCats(8).WithCats(0, 1, 2, 3, 4, 6, 7).WithCapsules(3)
        );
        Gui.OpenNoRoomPopup(cat, openCatsShopPopupOnClose: false);
        game.WaitForPopup<NoRoomPopup>();
        Assert.True(game.ShowsText(occupancy));
    }

    [Theory]
    [InlineData("en", "+2.00K")]
    [InlineData("ru", "+2,00K")]
    public void A_restart_offers_its_coins_written_as_the_money_bar_writes_them(string language, string coins)
    {
        // Prepare leaves room to set the device's culture before Open starts the game.
        var game = TestGame.Prepare(Saves.WithOpenedCats(28));
        game.Device.Culture = System.Globalization.CultureInfo.GetCultureInfo(language);
        using (game.Open())
        {
            game.TravelTo(MainGameWindow.Regions - 1);
            game.Press("Restart");
            game.WaitForPopup<SuccessRestartGamePopup>();
            Assert.True(game.ShowsText(coins) && game.ShowsText("+30"));
        }
    }

    [Fact]
    public void The_new_planet_notice_travels_there()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7));
        Gui.OpenNewPlanetPopup();
        game.WaitForPopup<NewPlanetOpenedPopup>();
        game.Press("new_planet_yes");
        game.Wait(1);
        // Regions count from zero, so this is the second planet.
        Assert.Equal(1, PlayerData.ActualRegion);
    }

    /// <summary>
    /// Without a market address the notice has only an "ok" button, and pressing it must open no
    /// link.
    /// </summary>
    [Theory]
    [InlineData(
        "https://store.example",
        "rate_us_yes",
        "https://store.example/details?id=com.pemberfold.nebulynx"
    )]
    [InlineData("", "ok", null)]
    public void Rating_is_offered_only_when_there_is_a_store_page(string market, string button, string? link)
    {
        using var game = TestGame.Start(Young, new() { Settings = new() { Market = market } });
        Gui.OpenRateUsPopup();
        game.WaitForPopup<NoticePopup>();
        game.Press(button);
        Assert.Equal(link, game.Device.OpenedLinks.SingleOrDefault()?.ToString());
    }

    private static NoCoinsPopup OfferCoins(TestGame game, float income = 12.5f)
    {
        Wallet.CoinsPerSecond = income;
        Gui.OpenNoCoinsPopup();
        return game.WaitForPopup<NoCoinsPopup>();
    }
}
