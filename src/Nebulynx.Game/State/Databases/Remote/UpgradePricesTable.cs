using System.Globalization;

namespace Nebulynx.Game.State;

/// <summary>The remote table of upgrade prices: a row for each kind, a cell such as 500c or 20d for each level.</summary>
internal static class UpgradePricesTable
{
    public const string PrefsKey = "managedImprovementsDBValues";

    public static void ApplyStored(ImprovementsDB upgrades) =>
        TableRow.ApplyAll(PrefsKey, TableRow.Split(Prefs.GetString(PrefsKey)), row =>
            KindOf(row.Key) is not { } kind || TryReprice(upgrades.LevelsOf(kind), row.Values)
        );

    private static TypeImprovement? KindOf(string key) =>
        key switch
        {
            "UpgradeRockettimeLevelX" => TypeImprovement.CreatingCapsuleTime,
            "UpgradeCoincollectorLevelX" => TypeImprovement.AutoCollectCoins,
            "UpgradeCatlevelLevelX" => TypeImprovement.StartCatLevel,
            "UpgradeUseMagnetTimeLevelX" => TypeImprovement.UseMagnetTime,
            _ => null,
        };

    private static bool TryReprice(IReadOnlyList<ImprovementLevelInfo>? levels, string[] cells)
    {
        if (levels is null)
            return false;
        foreach (var (level, cell) in levels.Zip(cells))
        {
            if (ParsePrice(cell) is not { } price)
                return false;
            (level.Price, level.TypeMoney) = price;
        }
        return cells.Length >= levels.Count;
    }

    // Without the test for a letter, a bare 500 would be read as 50 diamonds.
    private static (long, TypeMoney)? ParsePrice(string cell) =>
        char.IsLetter(cell[^1])
        && long.TryParse(cell[..^1], CultureInfo.InvariantCulture, out var price)
        && price >= 0
            ? (price, cell[^1] is 'c' or 'C' ? TypeMoney.Coin : TypeMoney.Diamond)
            : null;
}
