namespace Nebulynx.Game.Services;

public interface INetworkInterstitial
{
    void OnInitInterstitial();

    void OnBeginLoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    bool IsInterstitialEnabled();
}

public interface INetworkRewarded
{
    void OnInitRewarded(Action onComplete, Action onClose);

    void OnBeginLoadRewarded();

    bool IsRewardedReady();

    void ShowRewarded();

    bool IsRewardedEnabled();
}

public interface INetworkNative
{
    bool IsSupported();
    void LoadNative();

    bool IsNativeLoaded();

    /// <summary>Puts the ad on an icon and a label, and returns what a tap on it does.</summary>
    Action? ShowNative(Image icon, Text label);
}

/// <summary>An ad network. For a kind of ad that it does not serve, the dummy answers.</summary>
public abstract class NetworkSingleton
{
    public INetworkInterstitial GetInterstitial() =>
        this as INetworkInterstitial ?? NetworksFactory.GetDummy();

    public INetworkRewarded GetRewarded() => this as INetworkRewarded ?? NetworksFactory.GetDummy();

    public INetworkNative GetNative() => this as INetworkNative ?? NetworksFactory.GetDummy();
}
