/*
 * Checks which analytics events are sent, what they carry and which network's journal they end up
 * in. The tests trigger events through `Analitics` or the plugin and read them back: `game.Events`
 * gives the text form, by default from the product journal, and `game.Recorded` gives the JSON
 * with the user properties. Since starting a game sends events of its own, several assertions look
 * at the last two entries alone.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.Services;

public sealed class AnalyticsTests
{
    private const string Attribution = LocalAttributionClient.JournalName;

    [Fact]
    public void Launches_are_attributed_and_the_first_open_and_the_first_return_only_once()
    {
        // A session count of zero makes this save count as a first launch, which `first_open`
        // depends on.
        using var game = TestGame.Start(Saves.WithOpenedCats(4).With(save => save.StatisticData.Session = 0));
        for (var day = 0; day < 3; day++)
        {
            // The launch events are expected after this wait. The loop ends with a fourth launch
            // that gets no wait, so the list holds three `app_launch` entries.
            game.Wait(2.5);
            game.Relaunch(after: TimeSpan.FromHours(25));
        }
        // The second launch, 25 hours on, adds `retention_1`; the third, 50 hours on, adds nothing
        // but its own launch.
        Assert.Equal(
            ["first_open", "app_launch", "app_launch", "retention_1", "app_launch"],
            game.Events(Attribution)
        );
    }

    [Fact]
    public void Each_event_carries_the_totals_and_what_happened_since_the_last()
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(14).WithCats(),
            new() { Settings = new() { InstallReferrer = "k=1&m=2=3&k=3&bare&cat_opened=99" } }
        );
        // Counted before both events, so the first reports it as new and the second does not.
        Statistics.IncrementRewardInterstitialCount();
        Analitics.RatedUs(false);
        Analitics.TruBuyImprovement("ClickBank", 2, false, TypeMoney.Coin, 900);

        Assert.Equal(
            [
                "rate_us_show result=no",
                "upgrade_purchase type=ClickBank level=2 result=not_enough money=0 diamonds=5 cost_type=Coin cost_value=900",
            ],
            game.Events()[^2..]
        );
        string[] names = ["k", "m", "bare", "cat_opened", "show_reward_in_day_0", "show_reward", "TimeStamp"];
        // In the order of `names`: the first k wins over k=3, m stops at its second equals sign,
        // bare prints as nothing, and the real 14 cats beat the referrer's 99. The day's total
        // stays 1, whereas `show_reward` falls back to 0 once an event has carried it.
        Assert.Equal(
            ["1 2  14 1 1 2.3.2026", "1 2  14 1 0 2.3.2026"],
            game.Recorded()[^2..].Select(line => string.Join(' ', names.Select(name => line["user"]![name])))
        );
    }

    [Fact]
    public void The_first_event_of_a_new_day_still_names_the_day_before()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4));
        game.Clock.Now += TimeSpan.FromHours(49);
        Analitics.AdsShowBonusCat();
        Analitics.AdsShowBonusCat();

        // The first event after the jump still reports the old day. The next one shows 49 hours as
        // two retention days but as a single further play day.
        Assert.Equal(
            ["0 0", "2 1"],
            game.Recorded()[^2..]
                .Select(line => $"{line["user"]!["retention_day"]} {line["user"]!["play_day"]}")
        );
    }

    /// <summary>
    /// The rows cover trimming, a "desktop" entry overriding the common key while "other" is passed
    /// over, an error that voids an otherwise good reply, and values of the wrong JSON type, which
    /// give an empty token instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"params":{"attribution_key":" common "}}""", "common")]
    [InlineData(
        """{"params":{"attribution_key":"common"},"platforms":[{"platform":"other","params":{"attribution_key":"theirs"}},{"platform":"desktop","params":{"attribution_key":"ours"}}]}""",
        "ours"
    )]
    [InlineData("""{"error":"no such app","params":{"attribution_key":"common"}}""", "")]
    [InlineData("""{"params":[],"platforms":7}""", "")]
    public void A_token_of_this_platform_holds_over_the_common_one(string json, string token)
    {
        using var game = TestGame.StartRules();
        Assert.Equal(token, new TokenInformation(json).GetTokenByName(TokenType.Attribution_key));
    }

    [Fact]
    public void Events_reach_the_networks_they_are_meant_for_until_the_player_opts_out()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4));
        var plugin = TolvenixLocator.getPlugin();
        // One character more than the attribution journal keeps, so the cut to 45 shows there
        // while the maker's journal has the full name.
        var longName = new string('n', 46);

        plugin.SendEventRewardReceived("x2");
        plugin.SendEvent("plain", ["a", "b"]);
        plugin.SendEvent(longName, ["a"], AnalyticsNetwork.Attribution, AnalyticsNetwork.Tolvenix);
        plugin.SetOptOut(allowCollectData: false);
        plugin.SendEvent(
            "late",
            AnalyticsNetwork.ProductAnalytics,
            AnalyticsNetwork.Attribution,
            AnalyticsNetwork.Tolvenix
        );

        // Without a named network an event goes to the product journal. These being the last two
        // entries also shows that "late" was dropped after the opt-out.
        Assert.Equal(["ReceiveReward_x2", "plain parameter 1=a parameter 2=b"], game.Events()[^2..]);
        Assert.Equal(["ReceiveReward_x2", $"{longName[..45]} value=a"], game.Events(Attribution));
        Assert.Equal([$"{longName} parameter 1=a"], game.Events(LocalMakerClient.JournalName));
    }

    [Fact]
    public void The_files_stay_small_and_one_that_cannot_be_written_disturbs_nothing()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4));
        var folder = new DirectoryInfo(Path.Combine(game.DataFolder, EventJournal.FolderName));
        for (var sent = 0; sent < 1500; sent++)
            Analitics.AdsShowBonusCat();
        // 1500 events are enough to fill a file and move on, yet no more than two files may
        // remain.
        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, EventJournal.LargestBytes));

        folder.Delete(recursive: true);
        // A plain file now occupies the folder's name, so the journal cannot be written. Two
        // events follow, but the complaint may be logged just once.
        File.WriteAllText(folder.FullName, "in the way");
        Analitics.AdsShowBonusCat();
        Analitics.AdsShowBonusCat();
        Assert.Single(game.Log, entry => entry.Message.Contains("cannot be written"));
    }
}
