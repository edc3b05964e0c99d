namespace Nebulynx.Game.Field;

/// <summary>Puts upgrades on sale as cats are discovered.</summary>
public static class UpgradeUnlocks
{
    /// <summary>In the order in which they are presented when several open at once.</summary>
    private static readonly IReadOnlyList<(TypeImprovement Kind, int OpenedCats)> Thresholds =
    [
        (TypeImprovement.DoubleCoins, 5),
        (TypeImprovement.ClickBank, 7),
        (TypeImprovement.MoreCapsules, 6),
        (TypeImprovement.CreatingCapsuleTime, 4),
        (TypeImprovement.AutoCollectCoins, 4),
        (TypeImprovement.ChanceToGetHigherCatLevel, 9),
        (TypeImprovement.StartCatLevel, 8),
    ];

    public static IEnumerable<TypeImprovement> EarnedBy(int openedCats) =>
        from upgrade in Thresholds
        where openedCats >= upgrade.OpenedCats
        select upgrade.Kind;

    public static void OpenEarned()
    {
        foreach (var kind in EarnedBy(ActiveUniverse.OpenedCats))
            PlayerData.PlayerProgressData.SetUpgradeShopElementOpened(ActiveUniverse.Id, kind);
    }
}
