/*
 * Holds the player's progress as it is saved: upgrades, opened cats, bought universes and planets,
 * and tutorial and task steps. Much of it is kept in lists and arrays with one entry for each
 * universe, region or selectable planet, and other code may index them directly. Complete brings
 * those collections to their expected sizes, so it has to run on a new or loaded record before
 * anything relies on an index.
 */
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

public sealed class PlayerProgressData
{
    /// <summary>
    /// Negative because 0 is a real planet id, the one that StartingPlanet gives to the first and
    /// last regions.
    /// </summary>
    public const int NoPlanet = -1;

    // These three, OpenedCatsInRegion and CountOfBoughtCatsForMoney are from the time of the single
    // universe; only the migrations read them.
    public List<ImprovementData> improvements { get; set; } = [];
    public List<TypeImprovement> OpenedUpgradeShopElements { get; set; } = [];
    public List<TypeImprovement> ShownUpgradeShopElements { get; set; } = [];

    public List<ImprovementsInUniverse> improvementsInUniverse { get; set; } = [];

    /// <summary>
    /// Kept out of the JSON form, so it starts at 0 after a JSON load; OlderSave copies it by hand
    /// from the binary form.
    /// </summary>
    [JsonIgnore]
    public int IndexCapsule { get; set; }

    public int ActiveUniverse { get; set; }
    public List<RegionInfo> OpenedCatsInRegion { get; set; } = [];
    public List<RegionInfoInUniverse> OpenedCatsInUniverse { get; set; } = [];
    public List<int> LevelsOfUniverses { get; set; } = [];
    public bool[] isUniverseBought { get; set; } = [];
    public bool[] isUniverseDone { get; set; } = [];
    public bool[] isSelectablePlanetsBought { get; set; } = [];
    public bool[] isSelectablePlanetsChosen { get; set; } = [];
    public List<CountBoughtCats> CountOfBoughtCatsForMoney { get; set; } = [];
    public List<CountBoughtCatsInUniverse> CountBoughtCatsInUniverse { get; set; } = [];
    public List<TypeTutorialScenario> PassedTutorialScenarios { get; set; } = [];
    public List<TypeTaskScenario> CurrentTaskScenarios { get; set; } = [];
    public List<TypeTaskScenario> PassedTaskScenarios { get; set; } = [];
    public SelectedPlanetsInUniverse SelectedPlanetsIn { get; set; } = new();

    /// <summary>Adds what a new or a shortened record lacks.</summary>
    public void Complete()
    {
        CreateImprovementsInUniverse();
        CreateOpenedCatsInUniverse();
        CreateBoughtCatsInUniverse();
        CreateSelectedPlanetsIn();

        // The planet flags are sized by the planet database and the universe flags by a constant,
        // so a planet added to the database gets its flag here. PaddedTo returns the array to use,
        // hence the assignments.
        var planetCount = SelectablePlanetsDB.GetAllPlanets().Count;
        isUniverseBought = isUniverseBought.PaddedTo(SaveData.UniverseCount);
        isUniverseDone = isUniverseDone.PaddedTo(SaveData.UniverseCount);
        isSelectablePlanetsBought = isSelectablePlanetsBought.PaddedTo(planetCount);
        isSelectablePlanetsChosen = isSelectablePlanetsChosen.PaddedTo(planetCount);
    }

    /// <summary>The first and the last region come with their planet; the others wait for a choice.</summary>
    public static int StartingPlanet(int region) => region is 0 or SaveData.RegionCount - 1 ? 0 : NoPlanet;

    private void CreateImprovementsInUniverse() =>
        improvementsInUniverse.Resize(SaveData.UniverseCount, () => new());

    private void CreateOpenedCatsInUniverse()
    {
        OpenedCatsInUniverse.Resize(SaveData.UniverseCount, () => new());
        // The first universe alone starts with an opened region holding one cat, which gives a new
        // game something to play with. The others keep an empty region list.
        OpenedCatsInUniverse[0].OpenedCatsInRegion.PadTo(1, RegionInfo.WithFirstCat);
    }

    private void CreateBoughtCatsInUniverse() =>
        CountBoughtCatsInUniverse.Resize(SaveData.UniverseCount, () => new());

    /// <summary>
    /// StartingPlanet gets the list's current count as the region number, which is right only while
    /// Resize appends one entry at a time. An empty list of five regions then becomes 0, -1, -1,
    /// -1, 0, and regions already present keep their planet.
    /// </summary>
    private void CreateSelectedPlanetsIn()
    {
        SelectedPlanetsIn.Universe.Resize(SaveData.UniverseCount, () => new());
        foreach (var planets in SelectedPlanetsIn.Universe.Select(universe => universe.region))
            planets.Resize(SaveData.RegionCount, () => StartingPlanet(planets.Count));
    }
}
