/*
 * Tests the offers that cross or drop onto the field: the saucer with a cat, the cloud with
 * capsules, and the double income pickup. Their controllers are asked through CheckConditions,
 * which both answers and, when the answer is true, sends the offer out. They share the static flag
 * isBonusSpawned, so one offer in play holds back another. Time passes either in frames through
 * Wait or in one jump of the clock through LetPass, and flights can also be started directly to
 * skip the conditions.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class FlyingOfferTests
{
    // Three capsules keep the cloud and the task pickup away.
    private static Saves Stocked(int openedCats) =>
        Saves.WithOpenedCats(openedCats).WithCats(0, 0, 2, 2).WithCapsules(3);

    /// <summary>
    /// With six cats opened the saucer needs two merges, with seven only one, and with five it
    /// stays away even after two. The 45 and 61 second rows lie on either side of the minute.
    /// </summary>
    [Theory]
    [InlineData(5, 61, 2, false)]
    [InlineData(6, 61, 1, false)]
    [InlineData(6, 61, 2, true)]
    [InlineData(7, 45, 1, false)]
    [InlineData(7, 61, 1, true)]
    public void The_saucer_comes_after_a_minute_and_sooner_to_the_experienced(
        int openedCats,
        int seconds,
        int merges,
        bool comes
    )
    {
        using var game = TestGame.Start(Stocked(openedCats));
        LetPass(game, seconds);
        // Merges the pair of 0s first and the pair of 2s second, the two pairs that Stocked
        // provides. A third merge would find no pair.
        for (var merge = 0; merge < merges; merge++)
            game.Merge(2 * merge);
        Assert.Equal(comes, game.The<BonusCatController>().Launched);
    }

    [Fact]
    public void The_saucer_waits_for_a_clear_field_and_rests_after_its_crossing()
    {
        using var game = TestGame.Start(Stocked(7));
        var saucer = game.The<BonusCatController>();
        LetPass(game, 61);
        game.Spawner.CreateDailyRewardBonus(0);
        Assert.False(saucer.CheckConditions());
        // Long enough for the daily reward to count down from 15 and burst, which clears the field
        // for the saucer.
        game.Wait(16, frameSeconds: 0.1);
        Assert.True(saucer.CheckConditions());

        // The true answer just above has already launched the saucer, so waiting out one crossing
        // must bring it down and release the shared flag.
        game.Wait(FlyingOffer.CrossingSeconds + 0.2, frameSeconds: 0.1);
        Assert.False(saucer.Launched || BonusSpawnerController.isBonusSpawned);
        // The rest after a crossing is about 90 seconds: 89 more are too few, and the next 2 take
        // it past the end.
        LetPass(game, 89);
        Assert.False(saucer.CheckConditions());
        LetPass(game, 2);
        Assert.True(saucer.CheckConditions());

        // A change of universe must end the flight that the last check began.
        PlayerData.PlayerProgressData.ChangeUniverseEvent();
        Assert.False(saucer.Launched);
    }

    [Fact]
    public void Nothing_flies_without_a_video_to_offer()
    {
        // Seven cats, over a minute and one merge would bring the saucer if a video were
        // available, so the failing ads are the only thing that keeps it away.
        using var game = TestGame.Start(Stocked(7), new() { Ads = new() { FailsToLoad = true } });
        game.Wait(62, frameSeconds: 0.5);
        game.Merge(0);
        Assert.DoesNotContain(game.All<FlyingOffer>(), flyer => flyer.Launched);
    }

    /// <summary>
    /// Two capsules and four cats bring the cloud. Three capsules keep it away, and so does a field
    /// of only three cats even with no capsules left.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 1, 1 }, true)]
    [InlineData(3, new[] { 0, 0 }, false)]
    [InlineData(0, new[] { 1, 1, 1 }, false)]
    public void The_cloud_comes_to_a_field_that_has_run_dry(int capsules, int[] cats, bool comes)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(6).WithCats(cats).WithCapsules(capsules));
        var cloud = game.The<MoreCapsulesController>();
        GameController.Instance.IsGamePaused = true;
        // The waits of 59 and then 2.5 seconds fall on either side of one minute, so the first
        // answer is false in every row.
        game.Wait(59, frameSeconds: 0.5);
        Assert.False(cloud.CheckConditions());
        game.Wait(2.5, frameSeconds: 0.5);
        Assert.Equal(comes, cloud.CheckConditions());
        if (!comes)
            return;

        // A pickup that comes and goes meanwhile must not send the cloud back to its start.
        BonusSpawnerController.isBonusSpawned = false;
        // With the flag cleared by hand, only the flight already under way can make this answer
        // false.
        Assert.False(cloud.CheckConditions());
        game.TapFlyer<MoreCapsulesController>();
        game.WaitForPopup<SBMoreCapsulesForAdsPopup>();
        Assert.False(cloud.Launched);
    }

    [Theory]
    [InlineData("saucer")]
    [InlineData("cloud")]
    public void A_flyer_keeps_clear_of_the_side_buttons_and_can_be_caught_all_the_way(string kind)
    {
        using var game = TestGame.Start(Stocked(12).WithEverySideButton());
        FlyingOffer flyer =
            kind == "saucer" ? game.The<BonusCatController>() : game.The<MoreCapsulesController>();
        flyer.StartMovingUfo();
        // Starts at 1 because the loop's initialiser waits one second before the first look. Each
        // pass then adds the half second that its iterator waits, so at every test of the
        // condition the figure equals the time flown.
        var seconds = 1.0;
        // Ends when the craft lands or begins to fade. A fading craft is left out because the
        // position and tap checks apply only at full opacity.
        for (game.Wait(seconds); flyer.Launched && flyer.Craft.Alpha == 1; game.Wait(0.5, frameSeconds: 0.1))
        {
            seconds += 0.5;
            var craft = flyer.Craft.ScreenRect;
            // The left edge must clear the left button column, and the next line holds the right
            // edge clear of the right one.
            Assert.InRange(craft.Min.X, MainScreenPlaces.ColumnWidth, Screen.Width);
            Assert.InRange(craft.Max.X, 0, Screen.Width - MainScreenPlaces.ColumnWidth);
            Assert.True(game.Finger.CanTap(flyer.Craft), $"{kind} at {craft} cannot be tapped.");
        }
        Assert.InRange(seconds, FlyingOffer.CrossingSeconds - 1, FlyingOffer.CrossingSeconds);
        game.Wait(1);
        Assert.False(flyer.Launched);
    }

    [Theory]
    [InlineData(BonusCatPopup.DiamondAmount, 0, 1)]
    [InlineData(BonusCatPopup.DiamondAmount - 1, BonusCatPopup.DiamondAmount - 1, 0)]
    public void Diamonds_buy_the_saucers_cat(int diamonds, int left, int cats)
    {
        using var game = TestGame.Start(Stocked(8).WithDiamonds(diamonds));
        var popup = CatchSaucer(game);
        game.Press("Diamond price");
        // Calls the purchase again straight after the press. With exactly enough diamonds the
        // result must still be one cat, and with one too few the popup stays open and nothing is
        // spent.
        popup.GetbyDiamonds();
        var wallet = PlayerData.PlayerResourcesData;
        Assert.Equal(
            (left, cats, cats == 0),
            ((int)wallet.Diamonds, wallet.GetCountCatsById(0, 6), popup.IsOpen)
        );
    }

    [Fact]
    public void Only_a_whole_video_brings_the_cat_and_it_is_saved_at_once()
    {
        using var game = TestGame.Start(Stocked(8));
        CatchSaucer(game);
        game.TapVideoButton();
        game.CloseAd();
        game.TapVideoButton();
        game.WatchVideo();
        // Opens the game again with no further play, so the cat is counted only if the video's
        // reward had already been saved.
        game.Open();
        Assert.Equal(1, PlayerData.PlayerResourcesData.GetCountCatsById(0, 6));
    }

    [Theory]
    [InlineData(89, false)]
    [InlineData(91, true)]
    public void The_double_income_check_drops_its_pickup_after_a_rest(int seconds, bool drops)
    {
        using var game = TestGame.Start(Stocked(6));
        game.Wait(seconds, frameSeconds: 0.5);
        var offers = game.The<X2WindowController>();
        Assert.False(offers.CanShowX4());
        // Tuple elements are evaluated left to right, so the check runs first and Shows then sees
        // the pickup it dropped. Swapping them would look too early.
        Assert.Equal((drops, drops), (offers.CheckConditions(), game.Shows<SpawnBonusX2>()));
    }

    /// <summary>
    /// Moves the clock without playing the frames between, then waits for a video, since no offer
    /// comes without one.
    /// </summary>
    private static void LetPass(TestGame game, int seconds)
    {
        game.Clock.Now += TimeSpan.FromSeconds(seconds);
        game.WaitForVideo();
    }

    private static BonusCatPopup CatchSaucer(TestGame game)
    {
        game.The<BonusCatController>().StartMovingUfo();
        game.TapFlyer<BonusCatController>();
        return game.WaitForPopup<BonusCatPopup>();
    }
}
