namespace Nebulynx.Game.Field;

/// <summary>Who merges with whom, how fast, and into what.</summary>
public static class MergeRules
{
    public const float LongestGlide = 0.5f;

    private const float ReachPerSize = 10.7353735f;
    private const float TieTolerance = 0.01f;
    private const int HighestSkippedLevel = 21;
    private const float DiamondChancePerUniverse = 0.035f;

    /// <summary>How far a cat looks for a partner, as a squared distance.</summary>
    public static float Reach(CatDBItem cat) => cat.ScaleFactorWithMultiply * ReachPerSize;

    /// <summary>The nearest cat of the same level within reach; of two about as near, the earlier.</summary>
    public static Cat? FindPartner(Cat cat, IEnumerable<Cat> others)
    {
        var candidates = others
            .Where(other =>
                other != cat && other.GetId == cat.GetId && Gap(cat, other) <= Reach(cat.ActualCatInfo)
            )
            .ToList();
        if (candidates.Count == 0)
            return null;
        var nearest = candidates.Min(other => Gap(cat, other));
        return candidates.First(other => Gap(cat, other) - nearest < TieTolerance);
    }

    public static float GlideSeconds(Cat cat, Cat partner) =>
        Gap(cat, partner) / Reach(cat.ActualCatInfo) * LongestGlide;

    /// <summary>Draws whether a merge leaps over its ordinary result. A leap never discovers anything.</summary>
    public static bool SkipsLevel(int result)
    {
        var progress = PlayerData.PlayerProgressData;
        var region = PlayerData.ActualRegion + (progress.IsRegionOpened(PlayerData.ActualRegion + 1) ? 1 : 0);
        return result <= HighestSkippedLevel
            && progress.IsCatOpened(result + 1, region, ActiveUniverse.Id)
            && IsHigherCatSummoned();
    }

    /// <summary>Draws whether a diamond falls out of a merge: the higher the cat, the likelier.</summary>
    public static bool DropsDiamond(int result) =>
        Rng.Value
        < DiamondChancePerUniverse * result / CatsAndUniversesDB.GetCountCatsInUniverse(ActiveUniverse.Id);

    private static bool IsHigherCatSummoned() =>
        ActiveUniverse.UpgradeValue(TypeImprovement.ChanceToGetHigherCatLevel) is > 0 and var percent
        && percent > Rng.Range(0f, 100f);

    private static float Gap(Cat one, Cat other) =>
        Vector2.DistanceSquared(one.GetPosition, other.GetPosition);
}
