namespace Nebulynx.Game.State;

/// <summary>The kinds of task. Saved by number; the names are part of preference keys.</summary>
public enum TypeTaskScenario
{
    None,
    TapXTimes,
    MergeXCats,
    OpenXCapsules,
    DoXComboBonus,
    BuyXCatsInShop,
    ResearchXUpgrades,
}
