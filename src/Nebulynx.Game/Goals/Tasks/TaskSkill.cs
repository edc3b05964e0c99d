namespace Nebulynx.Game.Goals;

/// <summary>How hard the tasks are. It rises with every set completed and falls with every set failed.</summary>
public static class TaskSkill
{
    public const int TasksInSet = 3;

    public static int Value
    {
        get => Math.Max(0, Prefs.GetInt(Key.Prefs.TaskSkill));
        set => Prefs.SetInt(Key.Prefs.TaskSkill, Math.Max(0, value));
    }

    /// <summary>The three kinds of a set, in the order they are played.</summary>
    public static List<TypeTaskScenario> SetFor(int skill, bool canBuyUpgrade) =>
        int.IsOddInteger(skill)
            ?
            [
                TypeTaskScenario.MergeXCats,
                TypeTaskScenario.DoXComboBonus,
                TypeTaskScenario.ResearchXUpgrades,
            ]
            :
            [
                TypeTaskScenario.TapXTimes,
                TypeTaskScenario.OpenXCapsules,
                canBuyUpgrade ? TypeTaskScenario.BuyXCatsInShop : TypeTaskScenario.ResearchXUpgrades,
            ];
}
