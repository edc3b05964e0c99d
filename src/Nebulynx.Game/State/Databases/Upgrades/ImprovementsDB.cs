namespace Nebulynx.Game.State;

/// <summary>The levels of every upgrade, at the prices of the last remote table if there was one.</summary>
public sealed record ImprovementsDB(IReadOnlyList<ImprovementDBItem> AllImprovements)
{
    private static readonly IReadOnlyList<TypeImprovement> kindsForTasks =
    [
        TypeImprovement.CreatingCapsuleTime,
        TypeImprovement.AutoCollectCoins,
        TypeImprovement.StartCatLevel,
        TypeImprovement.UseMagnetTime,
    ];

    private static readonly RunLocal<ImprovementsDB> current = new(Load);

    public static ImprovementsDB Current => current.Value;

    /// <summary>Null past the last level.</summary>
    public static ImprovementLevelInfo? GetImprovementLevelInfo(TypeImprovement type, int level) =>
        Current.LevelsOf(type) is { } levels && level >= 0 && level < levels.Count ? levels[level] : null;

    /// <summary>Applies the stored remote table again.</summary>
    public static void CallUpdateValues() => UpgradePricesTable.ApplyStored(Current);

    /// <summary>Whether a task may ask for an upgrade: one of the basic ones can be bought for coins now.</summary>
    public static bool IsEnoughCoinsForBuySomething() => kindsForTasks.Any(CanBuyForCoins);

    internal IReadOnlyList<ImprovementLevelInfo>? LevelsOf(TypeImprovement type)
    {
        for (var i = 0; i < AllImprovements.Count; i++)
            if (AllImprovements[i].Type == type)
                return AllImprovements[i].InfoLevels;
        return null;
    }

    private static bool CanBuyForCoins(TypeImprovement kind)
    {
        var progress = PlayerData.PlayerProgressData;
        var universe = progress.GetActualUniverse;
        return progress.IsUpgradeShopElemOpened(universe, kind)
            && GetImprovementLevelInfo(kind, progress.GetImprovementData(universe, kind).Level + 1)
                is { TypeMoney: TypeMoney.Coin } next
            && PlayerData.PlayerResourcesData.IsEnoughtMoneyForRemove(next.Price, TypeMoney.Coin);
    }

    private static ImprovementsDB Load()
    {
        var upgrades = TableJson.Load<ImprovementsDB>("ImprovementsDB");
        UpgradePricesTable.ApplyStored(upgrades);
        return upgrades;
    }
}
