/*
 * Ties two MediatedAd objects, one for interstitials and one for rewarded videos, to a single ad
 * client. OnInitInterstitial starts the client, and its Started signal sets off the first loads.
 * From then on a report goes first to the MediatedAd it concerns, which updates itself and reloads
 * if needed, and then to the plugin or the caller's actions. The OnBeginLoad methods request no
 * ad: they subscribe to the reports, and until they are called a finished load goes unnoticed.
 */
namespace Nebulynx.Game.Services;

/// <summary>Drives the mediation client, and passes its rewards, closes and revenue on to the plugin.</summary>
public sealed class MediationNetwork(IAdClient client)
    : NetworkSingletonWithImpressionLevel,
        INetworkInterstitial,
        INetworkRewarded
{
    private const float ReloadAfterFocusSeconds = 0.5f;

    private readonly MediatedAd interstitial = new(
        client,
        AdFormat.Interstitial,
        TokenType.Mediation_interstitial
    );
    private readonly MediatedAd rewarded = new(client, AdFormat.Rewarded, TokenType.Mediation_rewarded);
    private MediatedAd? lastShown;
    private Action? onComplete;
    private Action? onClose;
    private bool isStarted;

    /// <summary>The client is started with the interstitials' ad unit: without one there are no videos either.</summary>
    public void OnInitInterstitial()
    {
        if (isStarted || !interstitial.IsEnabled)
            return;
        isStarted = true;
        // Subscribed before the start, so the signal is not missed even if a client raises it at
        // once.
        client.Started.AddOnce(Persistent, OnClientStarted);
        client.Start(interstitial.AdUnit, hasConsent: TolvenixLocator.userPrivacyData.canShowPersonalizedAds);
    }

    public void OnInitRewarded(Action onComplete, Action onClose) =>
        (this.onComplete, this.onClose) = (onComplete, onClose);

    public void OnBeginLoadInterstitial() => Listen(HearOfInterstitial);

    public void OnBeginLoadRewarded() => Listen(HearOfVideo);

    public bool IsInterstitialEnabled() => interstitial.IsEnabled;

    public bool IsRewardedEnabled() => rewarded.IsEnabled;

    public bool IsInterstitialReady() => interstitial.IsLoaded;

    public bool IsRewardedReady() => rewarded.IsLoaded;

    public void ShowInterstitial() => (lastShown = interstitial).Show();

    public void ShowRewarded() => (lastShown = rewarded).Show();

    /// <summary>For a client whose ads take the focus away and may not report their close.</summary>
    public void OnApplicationFocus()
    {
        Log.Info($"OnApplicationFocus {(lastShown is null ? 0 : lastShown == interstitial ? 1 : 2)}");
        // Load is bound to the ad here, so clearing lastShown below does not affect the delayed
        // call. If the ad is already loading by then, Load does nothing.
        if (lastShown is not null)
            Plugin.ExecuteWithDelay(ReloadAfterFocusSeconds, lastShown.Load);
        lastShown = null;
    }

    private void OnClientStarted()
    {
        interstitial.Load();
        rewarded.Load();
        client.ImpressionTracked.Add(Persistent, TrackImpression);
    }

    private void Listen(Action<AdReport> listener)
    {
        // Removed first, so that repeated calls leave a single subscription. With two, one reward
        // would be handled twice.
        client.Reported.Remove(listener);
        client.Reported.Add(Persistent, listener);
    }

    private void HearOfInterstitial(AdReport report)
    {
        if (interstitial.Hear(report) && report.Event == AdEvent.Closed)
            Plugin.CallOnInterstitialDismissedEvent();
    }

    private void HearOfVideo(AdReport report)
    {
        if (!rewarded.Hear(report))
            return;
        // A video that failed to show counts as closed, so whoever waits for it is let go.
        if (report.Event is AdEvent.Closed or AdEvent.FailedToShow)
            onClose?.Invoke();
        else if (report.Event == AdEvent.Rewarded)
        {
            onComplete?.Invoke();
            Plugin.CallOnRewardReceived();
        }
    }
}
