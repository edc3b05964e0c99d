/*
 * Backs a manual test scene whose buttons exercise the plugin. Results go to the text field,
 * mostly through Say, which logs the same line. LoadButton keeps the action that RunButtonAction
 * later invokes, so the load has to come first.
 */
namespace Nebulynx.Game.Services;

/// <summary>What the buttons of the first test scene do.</summary>
public sealed class TolvenxAdsController(ITolvenix plugin, Image image, Text textField) : Component
{
    private const string TestValue = "TEST";

    private Action? buttonAction;

    public static void LoadScene() => SceneLoader.Load(TestScenes.Second);

    public void ShowUnits()
    {
        // Without a receiver the text stays as it was. Invariant formatting keeps the look of the
        // numbers independent of the system's culture.
        if (AdPriceReceiver.instance is { } prices)
            textField.Content = FormattableString.Invariant(
                $"{prices.InterstitialString}=${prices.InterstitialPrice}\n{prices.RewardedString}=${prices.RewardedPrice}"
            );
    }

    public void ShowAd() => plugin.ShowInterstitial();

    public void LoadButton()
    {
        buttonAction = plugin.ShowNativeOn(image, textField);
        Say(buttonAction is null ? "No native :(" : "Loaded native!");
    }

    /// <summary>
    /// TolvenixPlugin returns null for every native ad, so with that plugin this does nothing,
    /// before or after LoadButton.
    /// </summary>
    public void RunButtonAction() => buttonAction?.Invoke();

    public void CheckInterstitialReady() => Say($"CheckInterstitialReady: {plugin.IsInterstitialLoaded}");

    public void ShowRewardedTest() =>
        plugin.ShowRewardedVideoAd(() => Say("Rewarded!"), () => Log.Info("On reward closed"));

    public void SendEvent()
    {
        plugin.SendEventForced(
            "test1",
            AnalyticsNetwork.ProductAnalytics,
            AnalyticsNetwork.Tolvenix,
            AnalyticsNetwork.Attribution
        );
        textField.Content = "Events sent";
    }

    public void SendEventLevel() => plugin.SendEventLevelReached(0);

    public void SendEventRewardReceived() => plugin.SendEventRewardReceived(TestValue);

    public void SendEventCreatureOpened() => plugin.SendEventNewCreatureWasOpened(TestValue);

    public void SendEventNewUser() =>
        plugin.SetUserNew(true, TolvenixLocator.userPrivacyData.canShowPersonalizedAds);

    public void SendNewUser(bool isNewUser)
    {
        Log.Info("<color=yellow>SendNewUser</color>");
        // False does not undo an earlier true: the plugin's setter ignores false, and its signal
        // carries the stored value.
        plugin.SetUserNew(isNewUser, true);
    }

    public void ShowUserIds() => Say(plugin.GetUserIds());

    private void Say(string line) => Log.Info(textField.Content = line);
}
