/*
 * Builds the SaveData of a made-up game from the record's Universe and OpenedCats. Build makes a
 * new game and calls Play for each universe in turn. Play opens the cats first, because the number
 * of regions that need a planet follows from them, then fills the shop and sets out the cats. Play
 * and its helpers change the progress through the wrapper that ProgressOf puts around the save's
 * own data.
 */
namespace Nebulynx.Lab;

// Makes up a game that could have been played.
public sealed partial record Saves
{
    private const int CatsPerRegion = CatsAndUniversesDB.CatsPerRegion;
    private const int Giant = 24;
    private const int Columns = 4;
    private const int Places = 16;

    private static PlayerProgressDataWrapper ProgressOf(SaveData save) =>
        new(save.ProgressData, new(save.StatisticData));

    private static void PutInShop(PlayerProgressDataWrapper progress, int universe, TypeImprovement kind)
    {
        progress.SetUpgradeShopElementOpened(universe, kind);
        progress.AddShownUpgradeShopElemOpened(universe, kind);
    }

    /// <summary>
    /// Columns stand at x = -1.95, -0.65, 0.65 and 1.95, and each row is 1.4 lower than the one
    /// before: number 5 is column 1 of row 1, at (-0.65, -1.4).
    /// </summary>
    private static Vector2 Place(int number) =>
        new(-1.95f + 1.3f * (number % Columns), -1.4f * (number / Columns));

    /// <summary>
    /// The numbering starts again in each region and wraps after 16 places, so a seventeenth cat
    /// would stand where the first does.
    /// </summary>
    private static List<CatItem> SetOut(IEnumerable<int> levels, int universe) =>
        [
            .. levels
                .GroupBy(level => level / CatsPerRegion)
                .SelectMany(region =>
                    region.Select(
                        (level, number) =>
                            new CatItem
                            {
                                IdUniverse = universe,
                                IdRegion = region.Key,
                                Id = level,
                                Position =
                                    level == Giant
                                        ? Camera.ScreenToWorld(MainScreenPlaces.Field).Center
                                        : Place(number % Places),
                            }
                    )
                ),
        ];

    private static void Play(SaveData save, int universe, int openedCats)
    {
        var progress = ProgressOf(save);
        // Levels stop at the giant's: 25 cats give 0 to 24, and 27 add two more of level 24.
        var levels = Enumerable.Range(0, openedCats).Select(level => Math.Min(level, Giant)).ToList();
        foreach (var level in levels.Skip(progress.GetCountOpenedCats(universe)))
            progress.AddNewCatInRegion(universe, level / CatsPerRegion);
        foreach (var level in levels)
            progress.CatWasSeen(universe, level);
        for (var region = 1; region < progress.GetCountOpenedRegionsInUniverse(universe); region++)
            progress.SetSelectedPlanetId(
                universe,
                region,
                CatsAndUniversesDB.GetFixedPlanet(universe, region) is null ? ChoosePlanet(progress) : 0
            );

        foreach (var kind in UpgradeUnlocks.EarnedBy(openedCats))
            PutInShop(progress, universe, kind);
        if (universe > 0)
            progress.SetUniverseBought(universe);
        if (openedCats > Giant)
            progress.SetUniverseDone(universe);
        // Only the highest cat of each region is left on its planet: if a region held five levels,
        // 0 to 11 would leave 4, 9 and 11.
        save.ResourcesData.universeResources[universe].Cats = SetOut(
            levels.GroupBy(level => level / CatsPerRegion).Select(region => region.Max()),
            universe
        );
        save.SetLastSaveStringUniverse(universe, Clock.UtcNow);
    }

    /// <summary>The easiest planet still to be had.</summary>
    private static int ChoosePlanet(PlayerProgressDataWrapper progress)
    {
        // Index comes before the filter, so position still counts through the whole list, as the
        // two arrays below need. The earlier universe wins before the lower price: (0, 50) beats
        // (1, 0). With no planet left to choose, MinBy throws.
        var (position, planet) = SelectablePlanetsDB
            .GetAllPlanets()
            .Index()
            .Where(offer => !progress.SelectablePlanetChosen[offer.Index])
            .MinBy(offer => (offer.Item.availableInUniverse, offer.Item.priceDiamond));
        progress.SelectablePlanetBought[position] = planet.priceDiamond > 0;
        progress.SelectablePlanetChosen[position] = true;
        return planet.Id;
    }

    private SaveData Build()
    {
        var save = SaveData.NewGame();
        save.LastSaveString = Clock.UtcNow;
        save.StatisticData = new()
        {
            IsIntoComicsShown = true,
            IsFirstPlay = true,
            Session = 2,
        };
        save.ResourcesData.CreateUniverseResources();
        save.ProgressData.ActiveUniverse = Universe;
        save.ProgressData.PassedTutorialScenarios = [.. Enum.GetValues<TypeTutorialScenario>().Skip(1)];
        // Universes before the last are played up to the giant: Universe 2 with 7 OpenedCats gives
        // 25, 25 and 7 cats.
        for (var universe = 0; universe <= Universe; universe++)
            Play(save, universe, universe < Universe ? Giant + 1 : OpenedCats);
        return save;
    }

    private IEnumerable<string> Flags() =>
        [
            SaveController.saveKeyJson,
            Key.Prefs.SaveOldDataForProgres,
            Key.Prefs.SaveOldDataForProgres2,
            Key.Prefs.SaveOldDataForResources,
            .. Enumerable.Range(1, Universe).Select(universe => Key.Prefs.FirstTimeInUniverse + universe),
        ];
}
