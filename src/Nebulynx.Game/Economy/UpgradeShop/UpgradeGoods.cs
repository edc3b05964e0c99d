namespace Nebulynx.Game.Economy;

/// <summary>How the shop presents one kind of upgrade. The texts are translation keys.</summary>
/// <param name="Info">Tells what the next level changes; with "Max" appended, what the last one does.</param>
public sealed record UpgradeGoods(TypeImprovement Kind, string Picture, Color Color, string Info)
{
    /// <summary>In the order of the shop's rows.</summary>
    public static readonly IReadOnlyList<UpgradeGoods> OnSale =
    [
        new(
            TypeImprovement.CreatingCapsuleTime,
            "upgrades/capsule-time",
            Theme.Blue,
            "UpgProgressCreateRocketTime"
        ),
        new(
            TypeImprovement.AutoCollectCoins,
            "upgrades/piggy-bank",
            Theme.Violet,
            "UpgProgressKittyBankTime"
        ),
        new(
            TypeImprovement.ChanceToGetHigherCatLevel,
            "upgrades/lucky-merge",
            Theme.Ginger,
            "UpgProgressHigherChance"
        ),
        new(
            TypeImprovement.StartCatLevel,
            "upgrades/start-level",
            Theme.Pink,
            "UpgProgressCreateNewKittyLvl"
        ),
        new(TypeImprovement.DoubleCoins, "upgrades/double-coins", Theme.Violet, "UpgProgressDoubleCoins"),
        new(TypeImprovement.MoreCapsules, "upgrades/more-capsules", Theme.Blue, "UpgProgressMoreCapsules"),
        new(TypeImprovement.ClickBank, "upgrades/click-bank", Theme.Mint, "UpgProgressClickBank"),
    ];

    private static readonly UpgradeGoods Magnet = new(
        TypeImprovement.UseMagnetTime,
        "upgrades/magnet",
        Theme.Blue,
        ""
    );

    public string Name => $"upgrade_{Kind}";

    /// <summary>In the active universe.</summary>
    public int Level => ActiveUniverse.UpgradeLevel(Kind);

    public int LastLevel => ImprovementsDB.Current.LevelsOf(Kind)!.Count - 1;

    /// <summary>Whether it strengthens one of the boosters.</summary>
    public bool IsForBooster =>
        Kind is TypeImprovement.DoubleCoins or TypeImprovement.MoreCapsules or TypeImprovement.ClickBank;

    /// <summary>The player counts cats from 1, the table from 0.</summary>
    public int ShownOffset => Kind == TypeImprovement.StartCatLevel ? 1 : 0;

    /// <summary>What the present level does, as the player reads it.</summary>
    public float ShownEffect => GetCurrentLevelInfoImprovement().Value + ShownOffset;

    public static UpgradeGoods Of(TypeImprovement kind) =>
        OnSale.Append(Magnet).First(goods => goods.Kind == kind);

    public ImprovementLevelInfo GetCurrentLevelInfoImprovement() =>
        ImprovementsDB.GetImprovementLevelInfo(Kind, Math.Min(Level, LastLevel))!;

    /// <summary>What buying would bring; null at the last level.</summary>
    public ImprovementLevelInfo? GetNextLevelInfoImprovement() =>
        ImprovementsDB.GetImprovementLevelInfo(Kind, Level + 1);

    public string Describe() =>
        GetNextLevelInfoImprovement() is { } next
            ? Localizator.Format(Info, ShownEffect, next.Value + ShownOffset)
            : Localizator.Format($"{Info}Max", ShownEffect);
}
