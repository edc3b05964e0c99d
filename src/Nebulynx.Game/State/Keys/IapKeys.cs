/*
 * Keeps the product ids in one place, reached through Key.Iap.
 */
namespace Nebulynx.Game.State;

/// <summary>Store product ids.</summary>
public sealed class IapKeys
{
    public string Safe => "com.pemberfold.nebulynx.crystal01reserve";
    public string SpecialOffer => "com.pemberfold.nebulynx.specialoffer01";
}
