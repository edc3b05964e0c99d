/*
 * Converts the old flat lists into per-universe ones in two steps, each guarded by its own claimed
 * preference. SaveOldData rebuilds the structure and then fills in planets and upgrades;
 * SaveOldData2 carries over the purchase counters. PlayerData runs them in that order, before the
 * resources migrate, because that step counts the old cats too.
 */
namespace Nebulynx.Game.State;

// Moves a game from the time of the single universe into universe 0.
public sealed partial class PlayerProgressDataWrapper
{
    private const int StartingPurchaseCounters = 5;

    /// <summary>Without one there is nothing to move, and a lost flag must not wipe the game that is there.</summary>
    internal bool HoldsOldGame => data.OpenedCatsInRegion.Count > 0;

    /// <summary>
    /// The gate looks at the active universe's new list, so later regions count only once
    /// SaveOldData has filled it.
    /// </summary>
    public int GetCountOpenedCatsInRegionOld(int idRegion) =>
        IsRegionOpened(idRegion)
            ? data.OpenedCatsInRegion.ElementAtOrDefault(idRegion)?.OpenedCats.Count ?? 0
            : 0;

    public int GetCountOpenedCatsOld() =>
        Enumerable.Range(0, data.OpenedCatsInRegion.Count).Sum(GetCountOpenedCatsInRegionOld);

    public void SaveOldData()
    {
        // The claim is evaluated first, so it is made even when there is no old game.
        if (!SaveController.ClaimMigration(Key.Prefs.SaveOldDataForProgres) || !HoldsOldGame)
            return;

        CreateTasks();
        data.improvementsInUniverse = [];
        data.OpenedCatsInUniverse = [new() { OpenedCatsInRegion = [.. data.OpenedCatsInRegion] }];
        data.SelectedPlanetsIn = new();
        // Has to precede InitImprovements, which assigns by index into the list emptied above.
        data.Complete();

        if (statistics.HasChosenPlanetOnSystem)
            InitSelectedPlanetIdInRegion();
        if (GetCountOpenedCatsOld() > 1)
            InitImprovements();
    }

    public void SaveOldData2()
    {
        if (!SaveController.ClaimMigration(Key.Prefs.SaveOldDataForProgres2))
            return;

        // Appends, so a second run would duplicate the counters.
        SaveBoughtCatsCounters();
        foreach (var purchases in Universes.Skip(1).Select(Purchases))
            purchases.PadTo(purchases.Count + StartingPurchaseCounters, () => new());
    }

    private void CreateTasks() => (data.CurrentTaskScenarios, data.PassedTaskScenarios) = ([], []);

    private void SaveBoughtCatsCounters() => Purchases(0).AddRange(data.CountOfBoughtCatsForMoney);

    private void InitSelectedPlanetIdInRegion()
    {
        // Region 2 gets planet 2, for example; PlanetChosen is not raised.
        for (var region = 0; region < Math.Min(Regions(0).Count, SaveData.RegionCount); region++)
        {
            Planets(0)[region] = region;
            SelectablePlanetsDB.SetChosen(region);
        }
    }

    private void InitImprovements()
    {
        // An old level of 2 fills universes 0, 1 and 2. Each gets its own records, since
        // RaiseImprovement would otherwise raise a shared one several times.
        foreach (var universe in Universes.Where(universe => universe <= GetLevelUniversity(0)))
            data.improvementsInUniverse[universe] = new()
            {
                improvements = data.improvements.ConvertAll(old => new ImprovementData
                {
                    Id = old.Id,
                    Level = old.Level,
                }),
                OpenedUpgradeShopElements = [.. data.OpenedUpgradeShopElements],
                ShownUpgradeShopElements = [.. data.ShownUpgradeShopElements],
            };
    }
}
