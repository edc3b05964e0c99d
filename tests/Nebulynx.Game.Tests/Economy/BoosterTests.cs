/*
 * Tests the income boosters, the capsule shower and the popups that offer them. Young has no
 * booster running and Doubled has double income for 300 seconds; the tests open an offer, by
 * button or through Gui, answer it and let time pass. Factor and DoubleSeconds read the effect
 * from the wallet and from IncomeBoosters. Long waits use frames of half a second to get through
 * minutes of play quickly.
 */
using System.Globalization;

namespace Nebulynx.Game.Tests.Economy;

public sealed class BoosterTests
{
    private static readonly Saves Young = Saves.WithOpenedCats(5).WithCats(4);
    private static readonly Saves Doubled = Young.WithTimer(TypeTimer.DoubleCoinsTimer, 300);

    private static GuiController Gui => GuiController.Instance;
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;
    /// <summary>
    /// Gives 1 without a booster, 2 with double and 4 with quadruple income. The cat in Young is
    /// needed, as without income this would divide zero by zero.
    /// </summary>
    private static float Factor => Wallet.CoinsPerSecond / Wallet.CoinsPerSecondWithoutBooster;
    /// <summary>
    /// The whole length from start to end, not the time left. Double must be running, or this
    /// throws.
    /// </summary>
    private static double DoubleSeconds => IncomeBoosters.Double!.TimeEnd - IncomeBoosters.Double.TimeStart;

    [Fact]
    public void A_video_doubles_the_income_until_the_badge_has_counted_down()
    {
        using var game = TestGame.Start(Young);
        game.Press("Double income");
        game.TapVideoButton();
        // An advert closed early gives nothing, so the factor stays 1.
        game.CloseAd();
        game.WaitForPopupsToClose();
        Assert.Equal(1, Factor);

        game.Press("Double income");
        game.TapVideoButton();
        game.WatchVideo();
        Assert.Equal((2, 1), (Factor, game.Saved!.StatisticData.incX2));
        // The video gives five minutes, so the badge reaches 00:04:57 after about 3 seconds.
        game.WaitUntil(() => game.ShowsText("00:04:57"), withinSeconds: 5);

        // While double income runs, the same button brings a notice in place of the offer.
        game.Press("Double income");
        game.WaitForPopup<NoticePopup>();
        game.Open();
        Assert.Equal(2, Factor);

        game.Wait(300, frameSeconds: 0.5);
        Assert.Equal(
            (1, DoubleCoinsInfoTimer.MultiplyType.ready),
            (Factor, DoubleCoinsInfoTimer.Instance.State)
        );
    }

    [Fact]
    public void Quadruple_income_goes_on_top_of_double_and_is_free_the_first_time()
    {
        using var game = TestGame.Start(Doubled);
        Assert.True(Gui.OpenSBX4CoinsForAdsPopup());
        // The first time, the tap alone is enough. With the booster running, opening the offer
        // again returns false.
        game.TapVideoButton();
        Assert.Equal((4, false), (Factor, Gui.OpenSBX4CoinsForAdsPopup()));

        // Quadruple income is over after 122 seconds, while double still has most of its 300 left,
        // so the factor falls to 2 and not to 1.
        game.Wait(122, frameSeconds: 0.5);
        Assert.Equal(
            (2, DoubleCoinsInfoTimer.MultiplyType.x2),
            (Factor, DoubleCoinsInfoTimer.Instance.State)
        );

        Gui.OpenSBX4CoinsForAdsPopup();
        game.TapVideoButton();
        // The second time, the tap only starts the video, and the factor rises once it has been
        // watched.
        Assert.Equal(2, Factor);
        game.WatchVideo();
        Assert.Equal(4, Factor);

        // 122 + 180 = 302 seconds, just past the end of double income. Without double, the
        // quadruple offer is refused.
        game.Wait(180, frameSeconds: 0.5);
        Assert.Equal((1, false), (Factor, Gui.OpenSBX4CoinsForAdsPopup()));
    }

    [Fact]
    public void The_plain_offer_lasts_a_quarter_of_an_hour_and_needs_its_video()
    {
        using var game = TestGame.Start(Young);
        Gui.OpenDoubleCoinsForAdsPopup();
        // Saying yes through the popup closes it without showing an advert.
        game.WaitForPopup<DoubleCoinsForAdsPopup>().PressYes();
        game.WaitForPopupsToClose();
        Assert.False(game.Shows<AdCard>());

        Gui.OpenDoubleCoinsForAdsPopup();
        game.TapVideoButton();
        game.WatchVideo();
        Assert.Equal(900, DoubleSeconds, 0.01);
    }

    [Fact]
    public void Before_the_tutorial_presents_it_the_badge_is_hidden_but_boosters_still_end()
    {
        using var game = TestGame.Start(Doubled.WithTutorialAt(TypeTutorialScenario.X2Enable));
        // Two seconds past the 300 of the saved timer: the booster has to end although its badge
        // was never shown.
        game.Wait(302, frameSeconds: 0.5);

        Assert.Equal((1, false), (Factor, game.ShowsText("×2")));
        Assert.False(DoubleCoinsInfoTimer.isDoubleCoinIconOnScreen);
    }

    [Fact]
    public void The_upgrade_stretches_running_double_income_from_its_start()
    {
        using var game = TestGame.Start(Doubled.WithCoins(1e6));
        var start = IncomeBoosters.Double!.TimeStart;
        game.Wait(60, frameSeconds: 0.5);

        Gui.OpenUpgradePopup();
        game.BuyUpgrade(TypeImprovement.DoubleCoins);
        // Seven minutes count from the start and not from the purchase. With 60 seconds gone, 360
        // are left.
        Assert.Equal(start + 7 * 60, IncomeBoosters.Double.TimeEnd, 0.01);
    }

    /// <summary>A caption shrunk to fit is hard to read; the button is wide enough for either language.</summary>
    [Theory]
    [InlineData("en", "Upgrade")]
    [InlineData("ru", "Улучшить")]
    public void The_way_to_the_upgrade_says_so_at_a_button_s_size(string language, string caption)
    {
        const float SmallestCaption = 42;
        // Prepared but not yet opened, because the language has to be set on the device before the
        // game opens.
        using var game = TestGame.Prepare(Young.WithCoins(1e6));
        game.Device.Culture = CultureInfo.GetCultureInfo(language);
        game.Open();
        game.Press("Double income");
        var offer = game.WaitForPopup<SBDoubleCoinsForAdsPopup>();

        var button = offer.Node.FindAll<PushButton>().Single(button => button.Node.Name == "Improve");
        Assert.Equal(caption, button.Label.Content);
        Assert.True(button.Label.Fits);
        Assert.InRange(button.Label.FontSize, SmallestCaption, 62);
        // With both corners inside the showcase, the whole button is inside.
        var showcase = offer.Node.FindAll<Showcase>().Single().Node.ScreenRect;
        Assert.True(
            showcase.Contains(button.Node.ScreenRect.Min) && showcase.Contains(button.Node.ScreenRect.Max)
        );
    }

    [Fact]
    public void An_offer_comes_back_improved_from_the_shop_until_it_is_answered()
    {
        using var game = TestGame.Start(Young.WithCoins(1e6));
        game.Press("Double income");
        game.WaitForPopup<SBDoubleCoinsForAdsPopup>();
        game.Press("Improve");
        game.BuyUpgrade(TypeImprovement.DoubleCoins);
        game.WaitUntil(() => !game.Shows<UpgradeShopPopup>());
        // The purchase brings up a popup of its own over the shop. Once it is tapped away, the
        // shop returns, and closing the shop brings back the offer.
        game.WaitForPopup<BasePopup>();
        game.TapTint();
        game.WaitForPopup<UpgradeShopPopup>();
        game.Press("Close");

        game.WaitForPopup<SBDoubleCoinsForAdsPopup>();
        Assert.True(game.ShowsText(Localizator.Format("doubleprofitmin", 7)));
        game.DismissPopup();

        // The offer was answered by dismissing it, so closing a shop opened on its own must not
        // bring it back.
        Gui.OpenUpgradePopup();
        game.DismissPopup();
        Assert.Equal(0, BasePopup.GetCountPopups);
    }

    [Theory]
    [InlineData(TypePopup.SBDoubleCoinsForAds, "sbDoubleCoins sbX4Coins globalDelay")]
    [InlineData(TypePopup.SBX4CoinsForAds, "sbX4Coins globalDelay")]
    [InlineData(TypePopup.SBMoreCapsules, "sbMoreCapsules")]
    public void Declining_an_offer_restarts_its_cool_downs(TypePopup offer, string restarted)
    {
        // The quadruple offer needs double income to be running, the double offer needs it not to
        // be.
        using var game = TestGame.Start(offer == TypePopup.SBX4CoinsForAds ? Doubled : Young);
        // Gives each cool-down more than the 10 seconds asked for below, so only those restarted
        // by the refusal fail HasRested.
        game.Wait(20, frameSeconds: 0.5);
        if (offer == TypePopup.SBMoreCapsules)
            Gui.OpenSBMoreCapsulesForAdsPopup();
        else
            _ = Gui.OpenSBX4CoinsForAdsPopup() || Gui.OpenSBDoubleCoinsForAdsPopup();
        game.DismissPopup();

        string[] coolDowns = ["sbDoubleCoins", "sbX4Coins", "sbMoreCapsules", "globalDelay"];
        // Compared in order, so the test data must list the keys in the order of this array.
        Assert.Equal(restarted.Split(), coolDowns.Where(key => !OfferPacing.HasRested(key, 10)));
    }

    [Fact]
    public void The_first_shower_is_free_and_falls_on_the_first_planet_however_full()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithCapsules(15));
        game.SwipePages(1);
        Gui.OpenSBMoreCapsulesForAdsPopup();
        game.TapVideoButton();
        game.Wait(4);
        // The view is back on the first planet and six capsules have been added to the 15. No
        // video was watched; the next shower needs one and brings the count to 27.
        Assert.Equal((0, 21), (PlayerData.ActualRegion, game.Capsules.Count));

        Gui.OpenSBMoreCapsulesForAdsPopup();
        game.TapVideoButton();
        game.WatchVideo();
        game.Wait(3);
        Assert.Equal(27, game.Capsules.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_a_shower_neither_loses_nor_adds_a_capsule(bool quits)
    {
        using var game = TestGame.Start(Young.WithCapsules(15));
        Gui.CreateXCapsules();
        game.Wait(0.6);
        // Three of the ten capsules have fallen by now. The other seven must arrive after a
        // relaunch or a pause, for 25 in all.
        Assert.Equal(18, Wallet.GetCountCapsules);

        if (quits)
            game.Relaunch();
        else
            game.Minimise(TimeSpan.FromSeconds(1));
        game.Wait(3);
        Assert.Equal(25, Wallet.GetCountCapsules);
    }
}
