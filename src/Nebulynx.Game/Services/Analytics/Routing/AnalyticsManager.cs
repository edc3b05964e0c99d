/*
 * Starts the adapters that AnalyticsFactory supplies and passes events on to them. SetValues comes
 * first and puts attribution in the delayed queue; SetDelayedValues starts what waits there once
 * it is known whether the player is new. Both go through Start, which fills the registered list,
 * and Route reaches only adapters on that list, so an event sent before its network is started is
 * dropped without a word. The static methods ask the factory directly and so also reach an adapter
 * that has not been started.
 */
namespace Nebulynx.Game.Services;

/// <summary>Starts the analytics networks, and routes each call to those it is meant for.</summary>
public sealed class AnalyticsManager
{
    private const string Missing = "Null";
    private const AnalyticsNetwork Product = AnalyticsNetwork.ProductAnalytics;

    /// <summary>
    /// Holds each adapter once, in the order of starting. Being here means that a start was tried,
    /// not that it succeeded; isInited on the adapter tells that.
    /// </summary>
    private readonly List<AbstractAnalytics> registered = [];

    private static SettingsSDK Queues => SettingsSDK.Current;

    public static void ImpressionLevelTrackPurchase(
        string? productId,
        string? currencyCode,
        double unitPrice,
        string? receipt,
        string? signature
    ) =>
        AnalyticsFactory
            .GetWrapperForImpressionLevel(AnalyticsNetwork.Attribution)
            ?.TrackPurchase(
                productId ?? Missing,
                currencyCode ?? Missing,
                unitPrice,
                receipt ?? Missing,
                signature ?? Missing
            );

    public static void ImpressionLevelTrackRevenue(
        string? item,
        double revenue,
        string? currency,
        string? title,
        string? category
    )
    {
        // A network whose adapter takes no interest in money comes back as null and is passed
        // over. Missing texts go out as "Null", so the adapters get no null.
        foreach (var network in new[] { AnalyticsNetwork.Attribution, Product })
            AnalyticsFactory
                .GetWrapperForImpressionLevel(network)
                ?.TrackRevenue(
                    item ?? Missing,
                    revenue,
                    currency ?? Missing,
                    title ?? Missing,
                    category ?? Missing
                );
    }

    /// <summary>Starts every network but attribution, which first has to know whether the player is new.</summary>
    public void SetValues(bool allowPersonalized)
    {
        foreach (var network in Queues.GetAnalyticsNetworksQueue)
            if (network == AnalyticsNetwork.Attribution)
                Queues.AddToDelayedAnalyticsNetworkQueue(network);
            else
                Start(AnalyticsFactory.GetWrapperFor(network), allowPersonalized, isNewUser: false);
    }

    public void SetDelayedValues(bool isNewUser, bool allowPersonalized)
    {
        // An adapter that is already registered is skipped, so a second call does not start it
        // again, even if its first start failed.
        foreach (
            var adapter in Queues.GetAnalyticsDelayedNetworksQueue.Select(AnalyticsFactory.GetWrapperFor)
        )
            if (!registered.Contains(adapter))
                Start(adapter, allowPersonalized, isNewUser);
    }

    /// <summary>
    /// True allows collection and false stops it. This covers every queued network, started or not,
    /// so the choice can be made before the start.
    /// </summary>
    public static void SetOptOut(bool allowCollectData)
    {
        foreach (var network in Queues.GetAnalyticsNetworksQueue)
            AnalyticsFactory.GetWrapperFor(network).SetCollectDataAvailable(allowCollectData);
    }

    public void SessionStart(AnalyticsProperties properties) =>
        Route([Product], adapter => adapter.SessionStart(properties));

    public void SetUserProperties(AnalyticsProperties properties) =>
        Route([Product], adapter => adapter.SetUserProperties(properties));

    public void SetCustomerUserID(string id, AnalyticsNetwork network) =>
        Route([network], adapter => adapter.SetCustomerUserID(id));

    public void SendEvent(string name, AnalyticsProperties properties, params AnalyticsNetwork[] networks) =>
        Route(networks, adapter => adapter.SendEvent(name, properties));

    public void SendEvent(string name, string[] values, params AnalyticsNetwork[] networks) =>
        Route(networks, adapter => adapter.SendEvent(name, values));

    /// <summary>
    /// The argument name picks the overload that takes texts. Level 3 is sent as "ReachLevel_3"
    /// with no values.
    /// </summary>
    public void LevelReached(int levelIndex) => SendEvent($"ReachLevel_{levelIndex}", values: [], Product);

    public void RewardRequested(string rewardType) =>
        SendEvent($"RequestReward_{rewardType}", values: [], Product);

    /// <summary>
    /// Unlike a request, a received reward also goes to attribution, which cuts names at 45
    /// characters. The prefix takes 14, so 31 are left for the reward type.
    /// </summary>
    public void RewardReceived(string rewardType) =>
        SendEvent($"ReceiveReward_{rewardType}", values: [], Product, AnalyticsNetwork.Attribution);

    public void NewCreatureWasOpened(string creatureInfo) =>
        SendEvent($"Open creature_{creatureInfo}", values: [], Product);

    private void Start(AbstractAnalytics adapter, bool allowPersonalized, bool isNewUser)
    {
        adapter.Init(allowPersonalized, isNewUser);
        // SetValues may run again, and Init then retries an adapter that is not running. The check
        // keeps it from being listed twice, which also matters for the dummy that several networks
        // can share.
        if (!registered.Contains(adapter))
            registered.Add(adapter);
    }

    /// <summary>
    /// Calls go out in the order of the networks given. One that is not registered is skipped, and
    /// an empty list sends nothing.
    /// </summary>
    private void Route(AnalyticsNetwork[] networks, Action<AbstractAnalytics> call)
    {
        foreach (var network in networks)
            if (registered.Find(adapter => adapter.Network == network) is { } adapter)
                call(adapter);
    }
}
