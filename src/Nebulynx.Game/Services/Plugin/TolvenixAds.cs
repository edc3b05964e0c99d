/*
 * Passes calls on to the maker's client and shows its interstitial as a card. ShowInterstitial
 * raises the IsShowingAd flag, and the card's end comes back through OnMessage as "ad_closed",
 * which lowers the flag and then tells the listeners of OnAdClosed.
 */
namespace Nebulynx.Game.Services;

/// <summary>The bridge to the maker's own ads and analytics.</summary>
public sealed class TolvenixAds(bool isDebug = false) : Component
{
    private const string AdClosedMessage = "ad_closed";

    public static TolvenixAds Instance => TolvenixLocator.getPlugin().GetPluginObject.Get<TolvenixAds>()!;

    public Signal OnAdClosed { get; } = new();
    public bool IsShowingAd { get; private set; }

    public void Init(string sdkToken, bool isPersonalizedEnabled) =>
        Log.Info($"TolvenixAds init: {IMakerClient.Current.Init(sdkToken, isDebug, isPersonalizedEnabled)}");

    public static void SendEvent(string name, params string[] values) =>
        IMakerClient.Current.LogEvent(name, values);

    public static string GetUserIds() => IMakerClient.Current.GetUser();

    public void ShowInterstitial()
    {
        IsShowingAd = true;
        Persistent.Add(new AdCard(AdFormat.Interstitial, _ => OnMessage(AdClosedMessage)));
    }

    /// <summary>Takes a message from the other side of the bridge.</summary>
    public void OnMessage(string message)
    {
        if (message != AdClosedMessage)
        {
            Log.Error($"Unhandled message : {message}");
            return;
        }
        // Lowered before the signal, so that a listener which opens the next ad does not have its
        // flag cleared afterwards.
        IsShowingAd = false;
        OnAdClosed.Raise();
    }
}
