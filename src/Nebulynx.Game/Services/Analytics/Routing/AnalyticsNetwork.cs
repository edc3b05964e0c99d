namespace Nebulynx.Game.Services;

/// <summary>The gaps in the numbers belong to networks that this game has no adapter for.</summary>
public enum AnalyticsNetwork
{
    ProductAnalytics = 0,
    Attribution = 1,
    EngineAnalytics = 4,
    Tolvenix = 5,
    Dummy = 7,
}
