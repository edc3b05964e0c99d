namespace Nebulynx.Game.State;

/// <summary>What a saved timer times. Saved by number.</summary>
public enum TypeTimer
{
    None,
    CreateCapsuleTimer,
    DoubleCoinsTimer,
    x4CoinsTimer,
    OfferPurchase1000DiamondTimer,
    UseMagnetTimer,
    HintTimer,
    DailyRewardTimer,
    FreeCatDelay,
    TaskTime,
}
