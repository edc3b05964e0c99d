namespace Nebulynx.Game.Economy.SpawnBonusSystem;

public enum SpawnBonusType
{
    x2,
    MoreCapsules,
    DailyReward,
    x4,
    Task,
    TaskRewardBronze,
    TaskRewardSilver,
    TaskRewardGold,
    ClickBank,
    DiamondBowl,
}
