namespace Nebulynx.Game.Services;

/// <summary>One adapter for each analytics network, made when it is first asked for.</summary>
public static class AnalyticsFactory
{
    public static AttributionAnalyticsAdapter Attribution =>
        Run.GetOrCreate(static () => new AttributionAnalyticsAdapter(IAttributionClient.Current));

    public static AbstractAnalytics GetWrapperFor(AnalyticsNetwork network) =>
        network switch
        {
            AnalyticsNetwork.ProductAnalytics => Run.GetOrCreate(static () =>
                new ProductAnalyticsAdapter(IProductClient.Current)
            ),
            AnalyticsNetwork.Attribution => Attribution,
            AnalyticsNetwork.Tolvenix => Run.GetOrCreate(static () => new TolvenixAnalytics()),
            _ => GetDummy(),
        };

    public static DummyAnalytics GetDummy() => Run.GetOrCreate(static () => new DummyAnalytics());
}
