/*
 * Checks the lookups that join fixed tables to the player's progress: how cats and region buttons
 * look, which planets are on offer, which upgrades coins can buy and which picture a store good
 * has. Each test starts a game, changes progress through the static wrappers or the save, and then
 * asks the tables, whose answers depend on the game now running.
 */
namespace Nebulynx.Game.Tests.State;

public sealed class DatabasesTests
{
    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    /// <summary>
    /// Keeps the order in which the planets are offered, which the tests compare as well as the
    /// ids.
    /// </summary>
    private static IEnumerable<int> OfferedPlanets =>
        SelectablePlanetsDB.GetNotChosenPlanets().Select(p => p.Id);

    /// <summary>
    /// Six cats make a region, so cat 7 is in region 1 at place 1 of its planet's list, and cat 24
    /// in region 4 at place 0. Planet 3, emberclaw, is chosen for region 1 of universe 2 alone, so
    /// the same cat 7 in universe 1 looks like bloomtail, as does cat 14 in a region with no
    /// choice.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "cogwhisk")]
    [InlineData(2, 7, "emberclaw")]
    [InlineData(1, 7, "bloomtail")]
    [InlineData(2, 14, "bloomtail")]
    [InlineData(4, 20, "starloom")]
    [InlineData(2, 24, "evertick")]
    public void A_cat_looks_like_the_planet_of_its_region(int universe, int cat, string planet)
    {
        using var game = TestGame.StartRules();
        Progress.SetSelectedPlanetId(2, 1, 3);
        Progress.SetActualUniverse(universe);

        // Asked through another universe's row: it is the active universe that counts.
        var row = CatsAndUniversesDB.GetCatInfo(0, cat);
        var look = new PlanetDBItem(planet).CatsOnPlanet[cat % 6];
        Assert.Equal(
            (look.Image, look.Name, look.Description),
            (row.ChangedCatSprite, row.ChangedName, row.ChangedDescription)
        );
    }

    /// <summary>
    /// The button and the goal icon follow different rules. Choosing planet 3 for region 1 changes
    /// its button to emberclaw but leaves its goal neutral, while region 3 of universe 4 has
    /// starloom as its goal and still a neutral button.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "moon-meadow", "neutral")]
    [InlineData(0, 1, "emberclaw", "neutral")]
    [InlineData(0, 2, "neutral", "neutral")]
    [InlineData(0, 4, "nebula-nest", "nebula-nest")]
    [InlineData(4, 3, "neutral", "starloom")]
    public void A_region_button_shows_its_planet_once_it_is_known(
        int universe,
        int region,
        string button,
        string goal
    )
    {
        using var game = TestGame.StartRules();
        Progress.SetSelectedPlanetId(0, 1, 3);

        var planet = new PlanetDBItem(button);
        // Same asks for the very sprite object, so an equal picture loaded a second time would
        // fail.
        Assert.Same(
            planet.RegionButtonsActiveSprite,
            CatsAndUniversesDB.GetChangingRegionIconEnabled(universe, region)
        );
        Assert.Same(
            planet.RegionButtonsPassiveSprite,
            CatsAndUniversesDB.GetChangingRegionIconDisabled(universe, region)
        );
        Assert.Equal($"planets/{goal}/icon", CatsAndUniversesDB.GetProgressRegionIcon(universe, region).Name);
    }

    [Fact]
    public void A_chosen_planet_leaves_the_offer_and_a_bought_one_stays_bought()
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(1));
        // Choosing takes planet 2 out of the offer, but buying leaves 14 in it. Id 99 belongs to
        // no planet and leaves no trace among the bought ones. Saving before the relaunch makes
        // the answers come from the stored game.
        SelectablePlanetsDB.SetChosen(2);
        SelectablePlanetsDB.SetBought(14);
        SelectablePlanetsDB.SetBought(99);
        PlayerData.Save();
        game.Relaunch();

        Assert.Equal([5, 6, 7, 3, 9, 12, 0, 8, 11, 10, 4, 1, 13, 14], OfferedPlanets);
        Assert.Equal([14], Enumerable.Range(0, 100).Where(SelectablePlanetsDB.IsBought));
    }

    /// <summary>
    /// Leaving olympurr out of the tables shrinks the pool from 15 planets to 14. The sort order no
    /// longer fits it, so the planets come as 0 to 13 and the log says why.
    /// </summary>
    [Fact]
    public void A_pool_of_another_size_is_offered_in_list_order()
    {
        using var game = TestGame.Prepare(Saves.None, hasScenes: false);
        var data = Directory.CreateDirectory(Path.Combine(game.DataFolder, "content", "data"));
        foreach (var table in new DirectoryInfo(Path.Combine(game.Content.Folder, "data")).GetFiles())
            File.WriteAllLines(
                Path.Combine(data.FullName, table.Name),
                File.ReadLines(table.FullName).Where(line => !line.Contains("olympurr"))
            );
        // Content is given the folder that holds data, not data itself, and must be set before
        // Open reads the tables. Only the tables are copied, and the game is prepared without
        // scenes.
        game.Content = new(data.Parent!.FullName);
        game.Open();

        Assert.Equal(Enumerable.Range(0, 14), OfferedPlanets);
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("Unable to SortBySortList()"));
    }

    /// <summary>
    /// The price list reads 0 coins, 100 coins, 1 diamond, and the entry at level + 1 is the price
    /// of the next level. At level 0 that is 100 coins, and having exactly 100 is enough.
    /// </summary>
    [Theory]
    [InlineData(TypeImprovement.UseMagnetTime, 0, 100, true)]
    [InlineData(TypeImprovement.UseMagnetTime, 0, 99, false)]
    [InlineData(TypeImprovement.UseMagnetTime, 1, 1e15, false)] // The next level costs diamonds.
    [InlineData(TypeImprovement.UseMagnetTime, 2, 1e15, false)] // There is no next level.
    [InlineData(TypeImprovement.DoubleCoins, 0, 1e15, false)] // No basic upgrade is in the shop.
    public void A_task_may_ask_only_for_an_upgrade_that_coins_can_buy(
        TypeImprovement kind,
        int level,
        double coins,
        bool expected
    )
    {
        using var game = TestGame.StartRules(
            Saves
                .WithOpenedCats(1)
                .WithUpgrade(kind, level)
                .WithCoins(coins)
                .WithPreference("managedImprovementsDBValues", "UpgradeUseMagnetTimeLevelX,0c,100c,1d")
        );

        Assert.Equal(expected, ImprovementsDB.IsEnoughCoinsForBuySomething());
    }

    [Fact]
    public void An_amount_of_diamonds_has_the_picture_of_its_pack_or_else_of_the_eighth_good()
    {
        using var game = TestGame.StartRules();
        var pack = StoreItems.Get(5);

        // The same count asked for as coins matches no pack and falls back to index 7, the eighth
        // good. Keys are matched by case, so the upper-case key finds nothing.
        Assert.Same(pack.Ico, StoreItems.FindGoodsSprite(pack.CountGoods, TypeMoney.Diamond));
        Assert.Same(StoreItems.Get(7).Ico, StoreItems.FindGoodsSprite(pack.CountGoods, TypeMoney.Coin));
        Assert.Null(StoreItems.Get(pack.Key.ToUpperInvariant()));
    }
}
