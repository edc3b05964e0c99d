/*
 * Takes a snapshot of the player's possessions as named amounts and compares it with a later one.
 * The constructor reads the live player data, so it must run while the wanted game is loaded; only
 * the coins are handed in. Bookkeeper takes one before quitting and sets it against another after
 * the relaunch.
 */
namespace Nebulynx.Lab;

/// <summary>All that a player would miss, by name and amount.</summary>
internal sealed class Belongings
{
    private readonly Dictionary<string, double> amounts = [];

    /// <param name="coins">By universe: the running game tells only those of the active one.</param>
    public Belongings(IReadOnlyList<double> coins)
    {
        // Amounts are entered so that less means a loss. Hence freedom from ads counts 1 and
        // active ads 0: ads that come back show as 1 became 0.
        Add("diamonds", Wallet.Diamonds);
        Add("diamonds in the safe", Wallet.SafeDiamonds);
        Add("capsules", Wallet.GetCountCapsules);
        Add("freedom from ads", PlayerData.IsAdsActive ? 0 : 1);
        Add("planets bought", Progress.SelectablePlanetBought.Count(isBought => isBought));
        Add("universes bought", Progress.GetUniverseBoughtCount());
        foreach (var (universe, amount) in coins.Index())
            AddUniverse(universe, amount);
    }

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;
    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    /// <summary>
    /// A name absent from the later snapshot counts as 0 there, so it is reported; gains and new
    /// names are not.
    /// </summary>
    public IEnumerable<string> MissingFrom(Belongings later) =>
        from had in amounts
        let left = later.amounts.GetValueOrDefault(had.Key)
        where left < had.Value
        select $"{had.Key} ({had.Value} became {left})";

    private void AddUniverse(int universe, double coins)
    {
        var there = $"in universe {universe}";
        Add($"coins {there}", coins);
        Add($"restarts {there}", Progress.GetLevelUniversity(universe));
        foreach (var kind in Enum.GetValues<TypeImprovement>())
            Add($"{kind} {there}", Progress.GetImprovementData(universe, kind).Level);
        for (var region = 0; region < SaveData.RegionCount; region++)
        {
            // The name leaves out the region, so regions add up: 4 discoveries in one and 2 in
            // another make 6.
            Add($"discoveries {there}", Progress.GetCountOpenedCatsInRegion(universe, region));
            // A negative id stands for no planet and is skipped. The id is part of the name, so a
            // switch from planet 2 to planet 3 counts as a loss of planet 2.
            if (Progress.GetSelectedPlanetId(universe, region) is >= 0 and var planet)
                Add($"planet {planet} of region {region} {there}", 1);
            // Counted by level across the universe, so a cat that changes region is no loss, but a
            // merge is: two cats of a level are gone. Snapshots must therefore be compared before
            // the player acts.
            foreach (var cat in Wallet.GetCatsInUniverseAndRegion(universe, region))
                Add($"cats of level {cat.Id} {there}", 1);
        }
    }

    private void Add(string name, double amount) => amounts[name] = amounts.GetValueOrDefault(name) + amount;
}
