using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>The level of one kind of upgrade in one universe.</summary>
public sealed class ImprovementData
{
    /// <summary>A <see cref="TypeImprovement"/>.</summary>
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("level")]
    public int Level { get; set; }

    /// <summary>Counts as a bought upgrade, and returns the new level.</summary>
    public int AddLevel()
    {
        var statistics = PlayerData.PlayerStatisticData;
        statistics.BoughtUpgradeCountPlus();
        Log.Info($"BoughtUpgradeCount = {statistics.BoughtUpgradeCount}");
        return ++Level;
    }

    public void ResetLevel() => Level = 0;
}
