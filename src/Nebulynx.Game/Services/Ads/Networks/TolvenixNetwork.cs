/*
 * Serves interstitials through the TolvenixAds bridge and builds native ads from the game's own
 * icon, title and store page. Loading fetches nothing but must still come first:
 * IsInterstitialReady stays false until OnBeginLoadInterstitial has run, and ShowNative returns
 * null until LoadNative has.
 */
namespace Nebulynx.Game.Services;

/// <summary>The maker's own ads. They ship with the game, so there is nothing to wait for.</summary>
public sealed class TolvenixNetwork(TolvenixAds bridge)
    : NetworkSingleton,
        INetworkInterstitial,
        INetworkNative
{
    private TolvenixButton? native;
    private bool isLoaded;

    public void OnInitInterstitial()
    {
        var plugin = TolvenixLocator.getPlugin();
        // Removed before it is added, so that a second init does not report each close twice.
        bridge.OnAdClosed.Remove(plugin.CallOnInterstitialDismissedEvent);
        bridge.OnAdClosed.Add(bridge, plugin.CallOnInterstitialDismissedEvent);
    }

    public void OnBeginLoadInterstitial() => isLoaded = IsInterstitialEnabled();

    /// <summary>
    /// A show does not clear isLoaded, so the next interstitial is ready as soon as the bridge
    /// stops showing one.
    /// </summary>
    public bool IsInterstitialReady() => isLoaded && !bridge.IsShowingAd;

    public void ShowInterstitial() => bridge.ShowInterstitial();

    public bool IsInterstitialEnabled() =>
        TolvenixIDChecker.GetTokenByType(TokenType.Tolvenix_Token).Length > 0;

    public bool IsSupported() => true;

    public void LoadNative() =>
        native = new(Art.Get("icons/app"), NebulynxGame.Title, () => Links.Open(Links.StorePage));

    public bool IsNativeLoaded() => native is not null;

    public Action? ShowNative(Image icon, Text label)
    {
        if (native is null)
            return null;
        (icon.Sprite, label.Content) = (native.GetSprite(), native.Text);
        native.RegisterIconAsClickable(icon);
        native.RegisterLabelAsClickable(label);
        return native.Action;
    }
}
