namespace Nebulynx.Game.State;

public sealed class ImprovementsInUniverse
{
    public List<ImprovementData> improvements { get; set; } = [];
    public List<TypeImprovement> OpenedUpgradeShopElements { get; set; } = [];
    public List<TypeImprovement> ShownUpgradeShopElements { get; set; } = [];
}

public sealed class RegionInfoInUniverse
{
    /// <summary>One entry for each opened region.</summary>
    public List<RegionInfo> OpenedCatsInRegion { get; set; } = [];
}

public sealed class RegionInfo
{
    /// <summary>One entry for each opened level; in the last region, for each time the giant was made.</summary>
    public List<OpenedCatInfo> OpenedCats { get; set; } = [];

    public static RegionInfo WithFirstCat() => new() { OpenedCats = [new()] };
}

public sealed class OpenedCatInfo
{
    public bool IsShowedInWiki { get; set; }
    public bool IsBoughtInStore { get; set; }
    public bool IsSeenInStore { get; set; }
}

public sealed class CountBoughtCatsInUniverse
{
    /// <summary>By cat level.</summary>
    public List<CountBoughtCats> CountOfBoughtCatsForMoney { get; set; } = [];
}

public sealed class CountBoughtCats
{
    public int ForCoins { get; set; }
    public int ForDiamonds { get; set; }
}

public sealed class SelectedPlanetsInUniverse
{
    public List<SelectedPlanetsInRegion> Universe { get; set; } = [];
}

public sealed class SelectedPlanetsInRegion
{
    /// <summary>The id of each region's planet.</summary>
    public List<int> region { get; set; } = [];
}
