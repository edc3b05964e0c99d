namespace Nebulynx.Game.Services;

/// <summary>Holds one wrapper for each kind of advertisement, and keeps interstitials a few seconds apart.</summary>
public sealed class AdsManager
{
    private TolvenixInterstitialWrapper? interstitial;
    private TolvenixRewardedWrapper rewarded = null!;
    private float interstitialMinimalDelay;
    private double lastTimeInterstitialShown = double.NegativeInfinity;

    public AdsManager(float interstitialMinimalDelay) => SetValues(interstitialMinimalDelay);

    public bool IsInterstitialLoadedMethod() => interstitial is { IsLoaded: true };

    public bool IsRewardedVideoLoadedMethod() => rewarded.IsLoaded;

    public bool IsRewardedVideoShowingMethod() => rewarded.isShowing;

    /// <summary>Builds both wrappers anew from the queues of networks.</summary>
    public void SetValues(float minimalDelay)
    {
        interstitialMinimalDelay = minimalDelay;
        interstitial = new(SettingsSDK.Current.InterstitialQueue);
        interstitial.Load();
        rewarded = new(SettingsSDK.Current.RewardedQueue);
        rewarded.Load();
    }

    public void DisableInterstitialAds() => interstitial = null;

    public void ShowInterstitial()
    {
        if (Time.Now - lastTimeInterstitialShown > interstitialMinimalDelay && interstitial?.Show() == true)
            lastTimeInterstitialShown = Time.Now;
    }

    public void ShowRewarded(Action onComplete, Action? onClose) => rewarded.Show(onComplete, onClose);

    public void OnUpdate() => rewarded.OnUpdate();
}
