namespace Nebulynx.Game.Services;

/// <summary>An adapter that is also told what ads and purchases have earned.</summary>
public abstract class AbstractAnalyticsWithImpressionLevel(AnalyticsNetwork network)
    : AbstractAnalytics(network)
{
    public virtual void TrackRevenue(
        string item,
        double revenue,
        string currency,
        string title,
        string category
    ) { }

    public virtual void TrackPurchase(
        string productId,
        string currencyCode,
        double unitPrice,
        string receipt,
        string signature
    ) { }
}
