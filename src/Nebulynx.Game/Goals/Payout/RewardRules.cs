namespace Nebulynx.Game.Goals;

/// <summary>How large the rewards for tasks are.</summary>
public static class RewardRules
{
    private const float GrowthPerSkill = 1.2f;
    private const float SharePerDrop = 0.05f;
    private const long LargestBaseCoin = 450_000_000_000;

    /// <summary>From one discovered cat upward.</summary>
    private static readonly IReadOnlyList<long> BaseCoins =
    [
        1000,
        2000,
        4000,
        6000,
        8000,
        12_000,
        35_000,
        95_000,
        250_000,
        750_000,
        2_000_000,
        6_000_000,
        15_000_000,
        45_000_000,
        130_000_000,
        360_000_000,
        1_000_000_000,
        2_800_000_000,
        8_000_000_000,
        22_000_000_000,
        60_000_000_000,
        175_000_000_000,
    ];

    public static long GetBaseCoin(int openedCats) =>
        openedCats >= 1 && openedCats <= BaseCoins.Count ? BaseCoins[openedCats - 1] : LargestBaseCoin;

    /// <summary>What each coin of a silver cup's shower is worth.</summary>
    public static double SilverCoinDrop(int openedCats, int taskSkill) =>
        Math.Pow(GrowthPerSkill, taskSkill) * GetBaseCoin(openedCats) * SharePerDrop;

    public static int SilverDiamonds(int openedCats) =>
        openedCats switch
        {
            <= 8 => 2,
            <= 16 => 3,
            _ => 4,
        };

    /// <summary>The pairs of levels from which a bronze cup draws one.</summary>
    public static (int First, int Second)[] BronzeCats(int openedCats)
    {
        var (higher, lower) = (Math.Max(openedCats - 5, 0), Math.Max(openedCats - 6, 0));
        return [(higher, higher), (lower, lower), (lower, lower + 1)];
    }
}
