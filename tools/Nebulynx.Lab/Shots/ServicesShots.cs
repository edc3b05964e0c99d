/*
 * Stages the pictures of the consent question, the ads and sharing. The consent shots restart the
 * game, while the others play on from a save with eight cats. Shots that need a service set up
 * differently say so in their Options.
 */
namespace Nebulynx.Lab;

public sealed class ServicesShots : IShots
{
    private static readonly Saves Playing = Saves.WithOpenedCats(8);

    public IEnumerable<Shot> Shots =>
        [
            new("consent", Saves.None, AskConsent),
            new("consent-with-policy", Saves.None, AskConsent)
            {
                Options = new()
                {
                    Settings = new()
                    {
                        PrivacyPolicies = new Dictionary<string, string>
                        {
                            [""] = "https://example.com/privacy",
                        },
                    },
                },
            },
            new("ad-video", Playing, PlayVideo) { SettleSeconds = 1.7 },
            new("ad-interstitial", Playing, ShowInterstitial) { Options = new() { Ads = new() } },
            new("share", Playing, ShareNewCat),
        ];

    /// <summary>
    /// The stored age must go before Boot, since the started game has already passed the point
    /// where it asks.
    /// </summary>
    private static void AskConsent(TestGame game)
    {
        Prefs.Delete(UserPrivacy.AgeKey);
        game.Quit();
        game.Boot();
    }

    /// <summary>
    /// Cat 7 is the newest of the eight opened, counted from 0.
    /// </summary>
    private static void ShareNewCat(TestGame game)
    {
        GuiController.Instance.OpenNewCatPopup().SetCatInfo(7);
        game.WaitForPopup<NewCatPopup>();
        game.Press("Share");
    }

    private static void PlayVideo(TestGame game)
    {
        game.WaitForVideo();
        AdsBehaviour.ShowRewardInterstitial(() => { });
    }

    /// <summary>
    /// The call that shows the ad is itself the condition, so the wait ends once it reports
    /// success.
    /// </summary>
    private static void ShowInterstitial(TestGame game) => game.WaitUntil(AdsBehaviour.ShowInterstitialHard);
}
