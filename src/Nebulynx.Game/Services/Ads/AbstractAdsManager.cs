namespace Nebulynx.Game.Services;

/// <summary>What the plugin needs of whoever loads and shows its advertisements.</summary>
public abstract class AbstractAdsManager
{
    public abstract void SetValues(float minimalDelay);

    public abstract bool IsInterstitialLoadedMethod();

    public abstract bool IsRewardedVideoLoadedMethod();

    public abstract bool IsRewardedVideoShowingMethod();

    public abstract void DisableInterstitialAds();

    public abstract void ShowInterstitial();

    public abstract void ShowRewarded(Action onComplete, Action? onClose);

    public abstract void OnUpdate();
}
