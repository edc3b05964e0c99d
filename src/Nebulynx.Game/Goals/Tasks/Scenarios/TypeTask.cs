/*
 * Picks a goal's row in TaskGoals and the source of its count in TaskInfo.
 */
namespace Nebulynx.Game.Goals;

/// <summary>What a goal counts.</summary>
public enum TypeTask
{
    None,
    OpenCapsules,
    MergeCats,
    BuyCatsInShop,
    TapTimes,
    ResearchUpgrades,
    DoComboBonus,
    BuyCatsDiamond,
    OpenLocations,
}
