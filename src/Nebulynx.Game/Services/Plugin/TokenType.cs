namespace Nebulynx.Game.Services;

/// <summary>The tokens this game uses. Each is looked up by its name in lower case.</summary>
public enum TokenType
{
    ProductAnalytics = 0,
    Tolvenix_Token = 12,
    Mediation_interstitial = 39,
    Mediation_rewarded = 40,
    Attribution_key = 42,
    Attribution_dev = 43,
}
