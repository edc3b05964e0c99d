namespace Nebulynx.Game.Services;

/// <summary>The gaps in the numbers belong to networks that this game has no wrapper for.</summary>
public enum AdNetwork
{
    TolvenixAds = 0,
    None = 9,
    Mediation = 12,
    Dummy = 13,
}
