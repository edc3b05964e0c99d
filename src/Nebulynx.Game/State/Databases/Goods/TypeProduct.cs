namespace Nebulynx.Game.State;

/// <summary>How the store sells a good.</summary>
public enum TypeProduct
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,

    /// <summary>Earned by watching a video.</summary>
    Free = 3,
}
