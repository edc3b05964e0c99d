/*
 * Repairs a loaded game in place, in two passes. MendProgress settles the active universe and the
 * levels before the migrations read them, and MendTheRest follows once the migrations are through.
 * The second pass goes universe by universe, and only then mends the tutorial and the capsule
 * counter, which rely on cats and capsules already put right. Single values pass through Kept and
 * unwanted list entries through Drop; both touch only what fails its test, and log a warning when
 * they do.
 */
namespace Nebulynx.Game.State;

/// <summary>Drops or clamps whatever a loaded game holds that cannot be, and keeps all the rest.</summary>
internal static class SaveRepair
{
    private const int LastRegion = SaveData.RegionCount - 1;

    // Far beyond anything reached by playing, and far from overflowing.
    private const int HighestCount = 1_000_000;
    /// <summary>
    /// Ids stay below this, so the "Index + 1" that sets the next capsule id cannot overflow.
    /// </summary>
    private const int HighestCapsuleId = 1_000_000_000;
    /// <summary>
    /// Measured from the origin over x and y alone; a place at exactly this distance is already too
    /// far.
    /// </summary>
    private const float FarthestPlace = 100;
    /// <summary>
    /// Exclusive bound, shared by the three times of a timer and the epoch seconds of a stamp.
    /// </summary>
    private const double LatestTime = 1e11;

    // The shop and the capsules stop at a planet's places, but merges and gifts do not, so a played game can
    // hold a few more. Four planets' worth it never holds.
    private const int MostCatsOnAPlanet = 4 * CapsuleSupply.Places;

    /// <summary>Comes before the migrations, which go by the active universe and its level.</summary>
    public static void MendProgress(PlayerProgressData progress)
    {
        progress.ActiveUniverse = Kept(
            progress.ActiveUniverse,
            id => id is >= 0 and < SaveData.UniverseCount,
            0,
            "universe"
        );
        // ConvertAll builds a new list, so a reference taken to the old one before this goes
        // stale. A level of -3 becomes 0.
        progress.LevelsOfUniverses = progress.LevelsOfUniverses.ConvertAll(level =>
            Clamped(level, HighestCount, "universe level")
        );
        DropUnknownAndRepeated(progress.PassedTutorialScenarios, "tutorial steps");
        Drop(progress.CurrentTaskScenarios, task => !Enum.IsDefined(task), "tasks");
        Drop(progress.PassedTaskScenarios, task => !Enum.IsDefined(task), "tasks");
    }

    /// <summary>Everything else, once the migrations have put it in its place.</summary>
    public static void MendTheRest(SaveData save)
    {
        save.MusicVolume = Volume(save.MusicVolume);
        save.SoundVolume = Volume(save.SoundVolume);
        save.lastsave = Stamp(save.lastsave);
        save.lastsaveUniverse = save.lastsaveUniverse.ConvertAll(Stamp);
        // Comes after the conversion and gives a universe without a stamp the value None, which
        // Stamp accepts as it is.
        save.lastsaveUniverse.Resize(SaveData.UniverseCount, () => TimeStamp.None);
        Drop(save.TimersData.Timers, timer => !IsPossible(timer), "timers");

        var progress = save.ProgressData;
        // The position in universeResources also picks the entry in four progress lists, so each
        // of those must be at least as long by now.
        foreach (var (universe, resources) in save.ResourcesData.universeResources.Index())
        {
            resources.Money = Kept(resources.Money, IsAmount, 0, "coins");
            resources.AbsenceCoins = Kept(resources.AbsenceCoins, IsAmount, 0, "coins of an absence");
            MendRegions(progress.OpenedCatsInUniverse[universe].OpenedCatsInRegion);
            MendCats(resources.Cats, universe);
            MendCapsules(resources.Capsules);
            MendPlanets(progress.SelectedPlanetsIn.Universe[universe].region, universe);
            MendUpgrades(progress.improvementsInUniverse[universe]);
            MendPurchases(progress.CountBoughtCatsInUniverse[universe].CountOfBoughtCatsForMoney);
        }

        MendTutorial(save);
        // The counter must lie above every id in use: with capsules 3 and 7 and a saved 5 it
        // becomes 8. The appended saved value also gives Max something to work on when there are
        // no capsules.
        progress.IndexCapsule = save
            .ResourcesData.universeResources.SelectMany(universe => universe.Capsules)
            .Select(capsule => capsule.Index + 1)
            .Append(Math.Clamp(progress.IndexCapsule, 0, HighestCapsuleId))
            .Max();
    }

    // The first lesson blocks the bars for the second to free them, so it would trap a game that is further on.
    private static void MendTutorial(SaveData save)
    {
        var passed = save.ProgressData.PassedTutorialScenarios;
        var cats = save.ResourcesData.universeResources.SelectMany(universe => universe.Cats);
        // A cat above level 0 in any universe counts as proof of a merge. MendCats has run by now,
        // so a cat with an impossible id cannot count.
        var hasMerged = passed.Contains(TypeTutorialScenario.DragMerge) || cats.Any(cat => cat.Id > 0);
        if (!hasMerged || passed.Contains(TypeTutorialScenario.RocketTap))
            return;
        passed.Add(TypeTutorialScenario.RocketTap);
        Report("the first lesson was counted as passed");
    }

    // Levels are discovered in order, so every region before the last opened one is full.
    private static void MendRegions(List<RegionInfo> regions)
    {
        regions.Resize(
            Clamped(regions.Count, SaveData.RegionCount, "number of regions"),
            RegionInfo.WithFirstCat
        );
        foreach (var (index, region) in regions.Index())
        {
            // With three regions opened, the first two need a full CatsPerRegion and the third at
            // least 1. Below LastRegion the upper limit is CatsPerRegion too, so a full region has
            // exactly one possible count.
            var least = index < regions.Count - 1 ? CatsAndUniversesDB.CatsPerRegion : 1;
            var most = index < LastRegion ? CatsAndUniversesDB.CatsPerRegion : HighestCount;
            region.OpenedCats.Resize(
                Clamped(region.OpenedCats.Count, most, "number of opened cats", least),
                () => new()
            );
        }
    }

    // A cat above the discovered levels is kept: it is saved a moment before it is discovered.
    private static void MendCats(List<CatItem> cats, int universe)
    {
        var levels = CatsAndUniversesDB.GetCountCatsInUniverse(universe);
        Drop(cats, cat => cat.Id < 0 || cat.Id >= levels, "cats");
        foreach (var cat in cats)
        {
            // The region follows from the id by whole division: ids below CatsPerRegion give 0,
            // the next CatsPerRegion give 1. The crowd below is grouped by this value, so it must
            // be right first.
            cat.IdRegion = Exactly(
                cat.IdRegion,
                cat.Id / CatsAndUniversesDB.CatsPerRegion,
                "region of a cat"
            );
            cat.Position = Place(cat.Position);
        }

        // Every launch shows them all, so beyond what play can bring the best of them stay.
        var crowd = cats.GroupBy(cat => cat.IdRegion)
            .SelectMany(region => region.OrderByDescending(cat => cat.Id).Skip(MostCatsOnAPlanet))
            .ToHashSet();
        // ToHashSet has finished reading the cats before RemoveAll starts to change the same list.
        Drop(cats, crowd.Contains, "cats on an overfull planet");
    }

    private static void MendCapsules(List<CapsuleItem> capsules)
    {
        var taken = new HashSet<int>();
        // One bad or repeated id renumbers all of them: 3, 5, 3 become 0, 1, 2. Replacing just the
        // bad one could collide with another.
        var idsAreSound = capsules.All(capsule =>
            capsule.Index is >= 0 and < HighestCapsuleId && taken.Add(capsule.Index)
        );
        if (!idsAreSound)
            Report("the capsules were numbered afresh");
        for (var i = 0; i < capsules.Count; i++)
            capsules[i] = new(idsAreSound ? capsules[i].Index : i, Place(capsules[i].Position));
    }

    private static void MendPlanets(List<int> planets, int universe)
    {
        // Works on a copy, because assigning to a list while it is being enumerated throws.
        foreach (var (region, id) in planets.Index().ToList())
        {
            var starting = PlayerProgressData.StartingPlanet(region);
            // Where the region has a fixed planet, only id 0 is valid; elsewhere the id must be
            // found among the selectable planets.
            var exists = CatsAndUniversesDB.GetFixedPlanet(universe, region) is not null
                ? id == 0
                : SelectablePlanetsDB.GetPlanetWithId(id) is not null;
            planets[region] = Exactly(id, exists ? id : starting, "planet");
        }
    }

    private static void MendUpgrades(ImprovementsInUniverse upgrades)
    {
        // Unknown kinds go first, so that LastLevel below is asked only about defined ones.
        Drop(upgrades.improvements, upgrade => !Enum.IsDefined((TypeImprovement)upgrade.Id), "upgrades");
        DropUnknownAndRepeated(upgrades.OpenedUpgradeShopElements, "opened upgrades");
        DropUnknownAndRepeated(upgrades.ShownUpgradeShopElements, "shown upgrades");
        foreach (var upgrade in upgrades.improvements)
            upgrade.Level = Clamped(upgrade.Level, LastLevel((TypeImprovement)upgrade.Id), "upgrade level");
    }

    private static void MendPurchases(List<CountBoughtCats> purchases)
    {
        foreach (var bought in purchases)
        {
            bought.ForCoins = Clamped(bought.ForCoins, HighestCount, "number of bought cats");
            bought.ForDiamonds = Clamped(bought.ForDiamonds, HighestCount, "number of bought cats");
        }
    }

    private static int LastLevel(TypeImprovement kind)
    {
        // Counts up to the first level without an entry: with entries for 1 to 3 the result is 3,
        // and with none for 1 it is 0. The loop relies on the table ending.
        var level = 0;
        while (ImprovementsDB.GetImprovementLevelInfo(kind, level + 1) is not null)
            level++;
        return level;
    }

    private static bool IsAmount(double coins) => double.IsFinite(coins) && coins >= 0;

    /// <summary>
    /// NaN fails these range patterns as well, so such a timer is dropped.
    /// </summary>
    private static bool IsPossible(TimerObject timer) =>
        Enum.IsDefined(timer.TypeTimer)
        && timer
            is {
                TimeStart: >= 0 and < LatestTime,
                TimeEnd: >= 0 and < LatestTime,
                PauseTime: >= 0 and < LatestTime
            };

    /// <summary>
    /// The nearer end replaces a bad volume: -0.2 becomes 0 and 1.7 becomes 1. NaN is not below 0,
    /// so it becomes 1.
    /// </summary>
    private static float Volume(float volume) =>
        Kept(volume, value => value is >= 0 and <= 1, volume < 0 ? 0 : 1, "volume");

    private static string Stamp(string stamp) =>
        Kept(
            stamp,
            // The clock goes on from the latest stamp, so one at the calendar's end would run it off it.
            text =>
                text == TimeStamp.None
                || TimeStamp.Read(text) is { } moment && TimeStamp.EpochSeconds(moment) < LatestTime,
            TimeStamp.None,
            "time stamp"
        );

    /// <summary>
    /// No place at all is valid and stays null. The point (60, 80) lies exactly 100 away and
    /// becomes null, as does one with NaN in x or y.
    /// </summary>
    private static MyVector3? Place(MyVector3? place) =>
        Kept(
            place,
            at => at is not { } point || new Vector2(point.x, point.y).Length() < FarthestPlace,
            null,
            "position"
        );

    private static int Clamped(int value, int most, string what, int least = 0) =>
        Exactly(value, Math.Clamp(value, least, most), what);

    /// <summary>
    /// The test compares with the right value instead of judging a range, so a value that already
    /// matches causes no warning.
    /// </summary>
    private static int Exactly(int value, int right, string what) =>
        Kept(value, _ => value == right, right, what);

    private static T Kept<T>(T value, Predicate<T> isPossible, T instead, string what)
    {
        if (isPossible(value))
            return value;
        Report($"the {what} {value} became {instead?.ToString() ?? "none"}");
        return instead;
    }

    private static void DropUnknownAndRepeated<T>(List<T> kinds, string what)
        where T : struct, Enum
    {
        var seen = new HashSet<T>();
        // RemoveAll tests the entries in list order, so the first of each kind stays and later
        // ones go: A, B, A becomes A, B.
        Drop(kinds, kind => !Enum.IsDefined(kind) || !seen.Add(kind), what);
    }

    private static void Drop<T>(List<T> items, Predicate<T> isImpossible, string what)
    {
        if (items.RemoveAll(isImpossible) is > 0 and var count)
            Report($"{count} of the {what} could not be kept");
    }

    private static void Report(string repair) => Log.Warning($"Saved game: {repair}.");
}
