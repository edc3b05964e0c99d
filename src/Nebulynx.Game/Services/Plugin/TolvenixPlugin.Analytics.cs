/*
 * Forwards the game's events to the AnalyticsManager, through the analytics field or its static
 * methods. Events sent by name pass through OrProductAnalytics, which settles the receiving
 * networks; the ready-made events leave that choice to the manager. SetUserNew works by signal
 * instead: OnCreated has subscribed the manager's SetDelayedValues to it.
 */
namespace Nebulynx.Game.Services;

public sealed partial class TolvenixPlugin
{
    public void SetOptOut(bool allowCollectData)
    {
        Privacy.SetCanShowPersonalizedAds(false);
        AnalyticsManager.SetOptOut(allowCollectData);
    }

    public void SetUserNew(bool isNewUser, bool allowPersonalized)
    {
        isNewAttributionUser = isNewUser;
        // Raises the stored flag, not the argument, because the setter ignores false. Once true
        // has been stored, a call with false and true still raises true and true.
        OnSetNewUser.Raise(isNewAttributionUser, allowPersonalized);
    }

    public void SendSessionStart(AnalyticsProperties properties) => analytics.SessionStart(properties);

    public void SetUserProperties(AnalyticsProperties properties) => analytics.SetUserProperties(properties);

    public void SetCustomerUserID(string id, AnalyticsNetwork network) =>
        analytics.SetCustomerUserID(id, network);

    public void SendEvent(string name, AnalyticsProperties properties, params AnalyticsNetwork[] networks) =>
        analytics.SendEvent(name, properties, OrProductAnalytics(networks));

    public void SendEvent(string name, string[] values, params AnalyticsNetwork[] networks) =>
        analytics.SendEvent(name, values, OrProductAnalytics(networks));

    public void SendEventLevelReached(int levelIndex) => analytics.LevelReached(levelIndex);

    public void SendEventRewardRequested(string rewardType) => analytics.RewardRequested(rewardType);

    public void SendEventRewardReceived(string rewardType) => analytics.RewardReceived(rewardType);

    public void SendEventNewCreatureWasOpened(string creatureInfo) =>
        analytics.NewCreatureWasOpened(creatureInfo);

    public void ImpressionLevelTrackPurchase(
        string? productId,
        string? currencyCode,
        double unitPrice,
        string? receipt,
        string? signature
    ) =>
        AnalyticsManager.ImpressionLevelTrackPurchase(productId, currencyCode, unitPrice, receipt, signature);

    public void CallOnImpressionDataUpdate(AdImpression impression, string title)
    {
        // Listeners hear of the impression before its revenue is reported; a revenue of null
        // counts as 0.
        OnImpressionTrackedEvent.Raise(impression, title);
        AnalyticsManager.ImpressionLevelTrackRevenue(
            impression.NetworkName,
            impression.PublisherRevenue ?? 0,
            impression.Currency,
            title,
            "impression"
        );
    }

    public string GetUserIds() => TolvenixAds.GetUserIds();

    /// <summary>
    /// The default replaces only an empty list: naming attribution alone sends to attribution
    /// alone, without product analytics.
    /// </summary>
    private static AnalyticsNetwork[] OrProductAnalytics(AnalyticsNetwork[] networks) =>
        networks is [] ? [AnalyticsNetwork.ProductAnalytics] : networks;
}
