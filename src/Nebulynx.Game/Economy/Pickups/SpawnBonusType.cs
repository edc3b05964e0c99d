/*
 * Tells pickups apart, and lets SpawnBonusX2 choose between its offers.
 */
namespace Nebulynx.Game.Economy;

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
