namespace Nebulynx.Game.State;

/// <summary>The kinds of upgrade. Saved games hold these numbers.</summary>
public enum TypeImprovement
{
    CreatingCapsuleTime = 0,
    AutoCollectCoins = 1,
    StartCatLevel = 2,
    UseMagnetTime = 3,
    ChanceToGetHigherCatLevel = 4,
    DoubleCoins = 5,
    MoreCapsules = 6,
    ClickBank = 7,
}
