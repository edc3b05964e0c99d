namespace Nebulynx.Game.Services;

/// <summary>One adapter for each analytics network, made when it is first asked for.</summary>
public static class AnalyticsFactory
{
    public static AbstractAnalytics GetWrapperFor(AnalyticsNetwork network) =>
        network switch
        {
            AnalyticsNetwork.ProductAnalytics => Run.GetOrCreate(static () =>
                new ProductAnalyticsAdapter(IProductClient.Current)
            ),
            AnalyticsNetwork.Attribution => Run.GetOrCreate(static () =>
                new AttributionAnalyticsAdapter(IAttributionClient.Current)
            ),
            AnalyticsNetwork.Tolvenix => Run.GetOrCreate(static () => new TolvenixAnalytics()),
            _ => GetDummy(),
        };

    /// <summary>Null for a network that takes no interest in money.</summary>
    public static AbstractAnalyticsWithImpressionLevel? GetWrapperForImpressionLevel(
        AnalyticsNetwork network
    ) => GetWrapperFor(network) as AbstractAnalyticsWithImpressionLevel;

    public static DummyAnalytics GetDummy() => Run.GetOrCreate(static () => new DummyAnalytics());
}
