/*
 * Answers the plugin by passing its questions and orders to two wrappers, one for interstitials
 * and one for rewarded videos. The constructor goes through SetValues, so both wrappers exist and
 * have been told to load before any other call. Disabling interstitials drops their wrapper: none
 * then counts as loaded and a request to show one does nothing, until SetValues builds another.
 */
namespace Nebulynx.Game.Services;

/// <summary>Holds one wrapper for each kind of advertisement, and keeps interstitials a few seconds apart.</summary>
public sealed class AdsManager : AbstractAdsManager
{
    private TolvenixInterstitialWrapper? interstitial;
    private TolvenixRewardedWrapper rewarded = null!;
    private float interstitialMinimalDelay;
    /// <summary>
    /// Negative infinity makes the time since the last one infinite, so the first interstitial
    /// passes whatever the delay.
    /// </summary>
    private double lastTimeInterstitialShown = double.NegativeInfinity;

    public AdsManager(float interstitialMinimalDelay) => SetValues(interstitialMinimalDelay);

    public override bool IsInterstitialLoadedMethod() => interstitial is { IsLoaded: true };

    public override bool IsRewardedVideoLoadedMethod() => rewarded.IsLoaded;

    public override bool IsRewardedVideoShowingMethod() => rewarded.isShowing;

    /// <summary>Builds both wrappers anew from the queues of networks.</summary>
    public override void SetValues(float minimalDelay)
    {
        interstitialMinimalDelay = minimalDelay;
        interstitial = new(SettingsSDK.Current.InterstitialQueue);
        interstitial.Load();
        rewarded = new(SettingsSDK.Current.RewardedQueue);
        rewarded.Load();
    }

    public override void DisableInterstitialAds() => interstitial = null;

    public override void ShowInterstitial()
    {
        // The time is noted only if the wrapper reports a showing, so a failed attempt does not
        // restart the delay. With a delay of 5, one shown at 100 blocks the next up to and
        // including 105.
        if (Time.Now - lastTimeInterstitialShown > interstitialMinimalDelay && interstitial?.Show() == true)
            lastTimeInterstitialShown = Time.Now;
    }

    public override void ShowRewarded(Action onComplete, Action? onClose) =>
        rewarded.Show(onComplete, onClose);

    public override void OnUpdate() => rewarded.OnUpdate();
}
