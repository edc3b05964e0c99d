namespace Nebulynx.Game.Services;

/// <summary>The game's one way to advertisements and to the analytics networks.</summary>
public interface ITolvenix
{
    /// <summary>Survives scene loads.</summary>
    Node GetPluginObject { get; }

    Signal<AdImpression, string> OnImpressionTrackedEvent { get; }
    Signal OnInterstitialDismissedEvent { get; }
    Signal OnRewardReceived { get; }

    /// <summary>Whether the player is new, and whether they agreed to be recorded.</summary>
    Signal<bool, bool> OnSetNewUser { get; }

    bool IsInterstitialLoaded { get; }
    bool IsRewardedVideoLoaded { get; }
    bool IsRewardedVideoShowing { get; }

    /// <summary>Once true, it stays so for the life of the install.</summary>
    bool isNewAttributionUser { get; set; }

    /// <summary>Starts the clients, once. While the consent dialog is open, its answer will do so.</summary>
    void Init();

    /// <summary>Calls back when the question of consent is settled: at once, except at the first start.</summary>
    void AfterConsent(IHasNode owner, Action next);

    /// <summary>No more interstitials in this run.</summary>
    void DisableAds();

    void SetOptOut(bool allowCollectData);

    /// <summary>The first call starts the attribution network.</summary>
    void SetUserNew(bool isNewUser, bool allowPersonalized);

    void ShowInterstitial();

    /// <param name="onWatchCompleted">Runs once, if the video is watched to its end.</param>
    /// <param name="onClose">Runs last in any case, also when there was no video to show.</param>
    void ShowRewardedVideoAd(Action onWatchCompleted, Action? onClose);

    /// <summary>Would return what a tap on the ad does; no native ads are served, so it is always null.</summary>
    Action? ShowNativeOn(Image image, Text label);

    void ExecuteWithDelay(float delay, Action? callback);

    void SendSessionStart(AnalyticsProperties properties);

    void SetUserProperties(AnalyticsProperties properties);

    void SetCustomerUserID(string id, AnalyticsNetwork network);

    /// <summary>Sends an event to each of the networks; to product analytics if none is named.</summary>
    void SendEvent(string name, AnalyticsProperties properties, params AnalyticsNetwork[] networks);

    /// <inheritdoc cref="SendEvent(string, AnalyticsProperties, AnalyticsNetwork[])"/>
    void SendEvent(string name, string[] values, params AnalyticsNetwork[] networks);

    void SendEventLevelReached(int levelIndex);

    void SendEventRewardRequested(string rewardType);

    void SendEventRewardReceived(string rewardType);

    void SendEventNewCreatureWasOpened(string creatureInfo);

    void ImpressionLevelTrackPurchase(
        string? productId,
        string? currencyCode,
        double unitPrice,
        string? receipt,
        string? signature
    );

    string GetUserIds();

    void CallOnRewardReceived();

    /// <param name="title">The name of the revenue event.</param>
    void CallOnImpressionDataUpdate(AdImpression impression, string title);

    void CallOnInterstitialDismissedEvent();

    /// <summary>Goes through the question of consent again.</summary>
    void CallOnAgeDialogClose();
}
