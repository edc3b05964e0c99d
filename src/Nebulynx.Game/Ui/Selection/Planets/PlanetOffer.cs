namespace Nebulynx.Game.Ui;

/// <summary>Which planets the player may choose from, and on what terms.</summary>
public static class PlanetOffer
{
    private const int LastUniverse = SaveData.UniverseCount - 1;
    private const int RegionOfGift = 2;

    private static readonly IReadOnlyList<int> Gifts = [13, 14];

    /// <summary>The region a planet is being chosen for, whichever one is on the screen.</summary>
    public static int Region => Progress.GetCountOpenedRegions;

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public static Availability AvailabilityOf(SelectablePlanetDBItem planet) =>
        Progress.GetUniverseBoughtCount() < planet.availableInUniverse ? Availability.Locked
        : planet.priceDiamond <= 0 || SelectablePlanetsDB.IsBought(planet.Id) ? Availability.Free
        : Availability.ForSale;

    /// <summary>The planets never chosen. When none of those is free, the ones chosen before lead the list.</summary>
    public static List<SelectablePlanetDBItem> List()
    {
        var fresh = SelectablePlanetsDB.GetNotChosenPlanets();
        if (fresh.Exists(planet => AvailabilityOf(planet) == Availability.Free))
            return fresh;
        return [.. SelectablePlanetsDB.GetAllPlanets().Except(fresh).OrderBy(IsNeighbour), .. fresh];
    }

    /// <summary>The last choice of the last universe comes with one of the rarest planets for free.</summary>
    public static void GrantFarewellGift()
    {
        if (
            Progress.GetUniverseDoneCount() == LastUniverse
            && ActiveUniverse.Id == LastUniverse
            && Region == RegionOfGift
        )
            foreach (var id in Gifts.Where(id => !SelectablePlanetsDB.IsBought(id)).Take(1))
                SelectablePlanetsDB.SetBought(id);
    }

    private static bool IsNeighbour(SelectablePlanetDBItem planet) =>
        Enumerable
            .Range(0, Region)
            .Any(region => CatsAndUniversesDB.GetPlanet(ActiveUniverse.Id, region) == planet.planet);
}
