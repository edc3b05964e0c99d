namespace Nebulynx.Game.State;

/// <summary>Money that is the player's but has not reached the balance yet. A save counts it as if it had.</summary>
public sealed class PromisedMoney(TypeMoney currency, int universe)
{
    public TypeMoney Currency => currency;
    public int Universe => universe;
    public double Amount { get; set; }
}
