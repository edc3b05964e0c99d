namespace Nebulynx.Game.State;

/// <summary>Store product ids.</summary>
public sealed class IapKeys
{
    public string Safe => "com.pemberfold.nebulynx.crystal01reserve";
}
