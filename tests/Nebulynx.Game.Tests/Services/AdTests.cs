/*
 * Checks how the game shows ads, from the request through the caller's callbacks to what is
 * counted and logged. The tests start a game from a prepared save, move its simulated time on with
 * `Wait` or `Step`, and steer the ad client through `game.Ads`. Rewarded videos take time to load,
 * so a test that needs one calls `WaitForVideo` before asking for it. Callbacks write into a list,
 * which lets the assertions check order and number together.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// `heard` is the expected callback order, split at the space: "reward close" must give exactly
    /// two calls in that order, so a second "reward" from a client that rewards twice fails the
    /// test.
    /// </summary>
    [Theory]
    [InlineData("watched", "reward close")]
    [InlineData("rewarded twice", "reward close")]
    [InlineData("closed early", "close")]
    [InlineData("failed", "close")]
    public void A_video_pays_at_most_once_and_always_closes(string fate, string heard)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4));
        (game.Ads.RewardsTwice, game.Ads.FailsToShow) = (fate == "rewarded twice", fate == "failed");
        var calls = new List<string>();
        game.WaitForVideo();

        AdsBehaviour.ShowRewardInterstitial(() => calls.Add("reward"), () => calls.Add("close"));
        // Gives the video a second on screen, so that closing it early interrupts a video that is
        // already running.
        game.Wait(1);
        if (fate == "closed early")
            game.CloseAd();
        game.Wait(7);

        var rewards = calls.Count(call => call == "reward");
        Assert.Equal(heard.Split(' '), calls);
        Assert.Equal(rewards, Statistics.RewardInterstitialSummaryCount);
        // Holds both ways: a paid video leaves none ready at this moment, while one that failed or
        // was closed early must leave a video available.
        Assert.Equal(rewards == 0, AdsBehaviour.CanShowRewardVideo());
        Assert.Equal(rewards == 1, game.Events(LocalAttributionClient.JournalName).Contains("rew_1"));
    }

    [Fact]
    public void A_video_asked_for_while_another_plays_is_let_go_at_once()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4));
        var calls = new List<string>();
        game.WaitForVideo();

        AdsBehaviour.ShowRewardInterstitial(() => calls.Add("reward"), () => calls.Add("close"));
        game.Wait(1);
        AdsBehaviour.ShowRewardInterstitial(
            () => calls.Add("second reward"),
            () => calls.Add("second close")
        );
        // One step is enough for the refused caller to hear its close. The exact list also proves
        // that the first caller has heard nothing yet.
        game.Step();
        Assert.Equal(["second close"], calls);

        game.WatchVideo();
        game.Step();
        // The refused request must neither take over nor drop the first caller's callbacks, and
        // its own reward never arrives.
        Assert.Equal(["second close", "reward", "close"], calls);
        Assert.Equal(1, Statistics.RewardInterstitialSummaryCount);
    }

    [Fact]
    public void Without_a_loaded_video_the_caller_is_let_go_and_the_load_is_retried()
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(4),
            new() { Ads = new() { FailsToLoad = true } }
        );
        game.Wait(20);
        var isClosed = false;
        // The reward callback fails the test outright, because without a video the caller may be
        // closed but not paid.
        AdsBehaviour.ShowRewardInterstitial(() => Assert.Fail("Paid for nothing."), () => isClosed = true);
        game.Step();
        Assert.True(isClosed);

        game.Ads.FailsToLoad = false;
        // Pins the retry delay from both sides: once loading works again, no video may be ready
        // after 8 seconds, but one must be after 14.
        game.Wait(8);
        Assert.False(AdsBehaviour.CanShowRewardVideo());
        game.Wait(6);
        Assert.True(AdsBehaviour.CanShowRewardVideo());
    }

    [Fact]
    public void A_video_that_expires_is_replaced()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithCats());
        game.WaitForVideo();
        List<AdEvent> heard = [];
        // Added after `WaitForVideo`, so the load of the first video is not in the list and the
        // expiry comes first. Other ad formats report here too and are filtered out.
        IAdClient.Current.Reported.Add(Persistent, report =>
        {
            if (report.Format == AdFormat.Rewarded)
                heard.Add(report.Event);
        });
        game.Wait(LocalAdClient.ShelfLifeSeconds, frameSeconds: 0.25);

        Assert.Equal([AdEvent.Expired, AdEvent.Loaded], heard);
        Assert.True(AdsBehaviour.CanShowRewardVideo());
    }

    /// <summary>
    /// The first row meets the conditions and each other row breaks one: 88 seconds is too soon, 6
    /// opened cats are too few, and inactive ads block it outright.
    /// </summary>
    [Theory]
    [InlineData(7, 92, true, true)]
    [InlineData(7, 88, true, false)]
    [InlineData(6, 92, true, false)]
    [InlineData(7, 92, false, false)]
    public void An_interstitial_waits_for_the_second_planet_and_its_cool_down(
        int opened,
        int seconds,
        bool hasAds,
        bool isShown
    )
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(opened), new() { Ads = new() });
        PlayerData.IsAdsActive = hasAds;
        game.Wait(seconds, frameSeconds: 0.1);

        Assert.Equal(isShown, AdsBehaviour.ShowInterstitial());
        Assert.Equal(isShown, game.Shows<AdCard>());
        Assert.Equal(isShown, game.Events().Contains("ad_show_interstitial"));
        // False in each row: where the first call showed an ad, the cool-down has begun again;
        // elsewhere the missing condition is still missing.
        Assert.False(AdsBehaviour.ShowInterstitial());
    }

    [Fact]
    public void Revenue_and_prices_know_no_locale()
    {
        // Four entries, of which two count. "c|d|x" has no numeric price and "e|f" has none at
        // all, while the later "house|rewarded" replaces 1 with 0.5 and its extra field is
        // ignored.
        using var server = new LoopbackServer(" house|rewarded|1 ; c|d|x; e|f;house|rewarded|0.5|more");
        using var game = TestGame.Prepare(
            Saves.WithOpenedCats(4).WithPreference(AdPriceReceiver.CacheKey, "a|b|2.25"),
            new()
            {
                Settings = new() { AdPriceServer = server.Address, AttributionDeveloperKey = "sesame" },
            }
        );
        // Set before `Open`, so that the cached price is also read under a culture whose decimal
        // sign is a comma; 2.25 must still come out as 2.25.
        using var german = new ThreadCulture("de");
        game.Open();
        game.Ads.Revenue = 0.0123456;
        // One price comes from the cache and one from the server, whose answer arrives while the
        // game is being stepped.
        LoopbackServer.StepUntil(game, () => AdPriceReceiver.instance!.Prices.Count == 2);
        Assert.Equal([new("a|b", 2.25f), new("house|rewarded", 0.5f)], AdPriceReceiver.instance!.Prices);

        game.WaitForVideo();
        AdsBehaviour.ShowRewardInterstitial(() => { });
        // The revenue 0.0123456 is written with six decimals and a point, hence 0.012346.
        Assert.Contains(
            "af_rewarded af_content_id=house af_content_type=impression af_revenue=0.012346 af_currency=USD",
            game.Events(LocalAttributionClient.JournalName)
        );
        // The developer key must reach neither the log nor a file in the data folder.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("sesame"));
        Assert.DoesNotContain(
            Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("sesame")
        );
    }
}
