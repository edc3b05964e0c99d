namespace Nebulynx.Game.State;

/// <summary>The tutorial's steps in play order. Saved by number.</summary>
public enum TypeTutorialScenario
{
    None,
    RocketTap,
    DragMerge,
    CatShopEnable,
    CatTap,
    UpgradeShop,
    X2Enable,
    TravelBetweenRegion,
    RateUs,
}
