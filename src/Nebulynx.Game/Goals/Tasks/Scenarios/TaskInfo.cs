using System.Text.Json.Serialization;

namespace Nebulynx.Game.Goals;

/// <summary>What a goal asks for, and how far the player has come with it.</summary>
/// <param name="StartingCatId">How many cats must be discovered before it starts.</param>
/// <param name="TaskTextLocalizationKey">Its text has a place for the target.</param>
public sealed record TaskInfo(
    TypeTask TypeTask,
    TypeTaskScenario TypeTaskScenario,
    int StartingCatId,
    bool ShowHint,
    string HeaderLocalizationKey,
    string TaskTextLocalizationKey,
    string Icon,
    TypeMoney CurrentTypeMoney,
    float RewardValue
)
{
    /// <summary>The target.</summary>
    public int MaxCount { get; set; } = 1;

    [JsonIgnore]
    public Action? HintAction { get; set; }

    /// <summary>Upgrades and regions are counted by the game itself; the rest is kept in a preference.</summary>
    [JsonIgnore]
    public int CurrentCount
    {
        get =>
            TypeTask switch
            {
                TypeTask.ResearchUpgrades => PlayerData.PlayerStatisticData.BoughtUpgradeCount,
                TypeTask.OpenLocations => PlayerData.PlayerProgressData.GetCountOpenedRegions,
                _ => Prefs.GetInt(CounterKey),
            };
        set => Prefs.SetInt(CounterKey, value);
    }

    [JsonIgnore]
    public bool IsReached => CurrentCount >= MaxCount;

    [JsonIgnore]
    public float Fill => Math.Clamp((float)CurrentCount / MaxCount, 0, 1);

    [JsonIgnore]
    public string ProgressText => $"{Math.Min(CurrentCount, MaxCount)}/{MaxCount}";

    /// <summary>Whether something was counted for it, which only happens once the player has read it.</summary>
    [JsonIgnore]
    public bool WasBegun => Prefs.GetInt(CounterKey) > 0;

    private string CounterKey => Key.Prefs.TaskCount + TypeTaskScenario;
}
