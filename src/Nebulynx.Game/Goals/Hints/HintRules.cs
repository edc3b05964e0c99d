namespace Nebulynx.Game.Goals;

/// <summary>Who gets hints, how soon, and which cats are worth merging.</summary>
public static class HintRules
{
    private const int MostRegionsOfBeginner = 2;
    private const int HighestHintedLevel = 22;

    public static bool IsBeginner(int universeLevel, int openedRegions) =>
        universeLevel <= 0 && openedRegions <= MostRegionsOfBeginner;

    public static float SecondsOfSilence(int openedRegions) => openedRegions == 1 ? 10 : 20;

    /// <summary>The highest level with a pair, unless merging it would open a planet: that stays a surprise.</summary>
    public static int? LevelToMerge(IEnumerable<int> levels, bool isOnLastOpenedRegion)
    {
        var highest = levels
            .CountBy(level => level)
            .Where(group => group.Value >= 2 && group.Key <= HighestHintedLevel)
            .Max(group => (int?)group.Key);
        var leavesRegion = (highest + 1) % CatsAndUniversesDB.CatsPerRegion == 0;
        return leavesRegion && isOnLastOpenedRegion ? null : highest;
    }
}
