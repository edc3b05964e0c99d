/*
 * Checks the rules that tie the tables of universes, planets, cats, upgrades and goods to the code
 * that reads them. Some rules are about shape, such as the number of regions and cats, and others
 * about balance, such as income and free planets. Several tests compare a table with the game's
 * own functions, so the two cannot drift apart unnoticed. The base class launches the game first,
 * and the tests only read the tables.
 */
namespace Nebulynx.Game.Tests.Content;

/// <summary>What the code takes for granted about the tables, so that retuning them cannot break the game.</summary>
public sealed class TableRulesTests : ContentTest
{
    /// <summary>
    /// The giant's place counts as the fifth region.
    /// </summary>
    private const int RegionsPerUniverse = 5;
    private const float WorldUnitsPerArtUnit = 0.01f;

    [Fact]
    public void Five_universes_each_have_four_regions_of_six_cats_and_a_giant()
    {
        // Each character is one region: the number of cats if it has exactly one planet, or a
        // question mark where the player chooses. The last universe has a fixed fourth region, so
        // it offers two choices instead of three.
        Assert.Equal(
            ["6???1", "6???1", "6???1", "6???1", "6??61"],
            Universes.Select(universe =>
                string.Concat(
                    universe.PlanetSystem.Select(system =>
                        system.Planets is [var planet] ? $"{planet.CatsOnPlanet.Count}" : "?"
                    )
                )
            )
        );
        // Four regions of six and the giant make 25, with the regions still to be chosen counted
        // in.
        Assert.All(Universes, universe => Assert.Equal(25, universe.Cats.Count));
        Assert.Equal(
            Enumerable.Range(0, 15),
            SelectablePlanetsDB.GetAllPlanets().Select(planet => planet.Id)
        );
        Assert.All(SelectablePlanetsDB.GetAllPlanets(), item =>
            Assert.Equal(6, item.planet.CatsOnPlanet.Count)
        );
    }

    /// <summary>
    /// A merge turns two cats into one of the next level. If each earns 10, the new cat must earn
    /// more than 20, or merging would lose income.
    /// </summary>
    [Fact]
    public void A_merge_always_raises_the_income()
    {
        foreach (var cats in Universes.Select(universe => universe.Cats))
            Assert.All(cats.Zip(cats.Skip(1)), pair =>
                Assert.True(pair.Second.CoinPerSecond > 2 * pair.First.CoinPerSecond)
            );
    }

    [Fact]
    public void Universes_open_in_order_and_without_diamonds()
    {
        Assert.Equal((0, 0), (Universes[0].RegionCountToOpen, Universes[0].priceDiamond));
        foreach (var universe in Universes.Skip(1))
        {
            // The id doubles as the number of universes before this one. Universe 1 must ask for 1
            // to 5 regions and universe 2 for 6 to 10, so each opens during the universe before
            // it.
            var before = universe.IdUniverse;
            Assert.InRange(
                universe.RegionCountToOpen,
                (before - 1) * RegionsPerUniverse + 1,
                before * RegionsPerUniverse
            );
            // A universe can be had free for owning no more than those before it, so diamonds are
            // never required.
            Assert.InRange(universe.UniverseCountToFree, 1, before);
            // Planets unlock by universes bought, so one that is given away must count as bought.
            Assert.InRange(universe.UniverseCountToOpen, 1, universe.UniverseCountToFree);
        }
    }

    /// <summary>
    /// A region without planets is one the player fills. With all five bought there are 3 + 3 + 3 +
    /// 3 + 2 = 14 of them, and that many unlocked planets must cost nothing.
    /// </summary>
    [Fact]
    public void There_is_a_free_planet_for_every_region_of_the_universes_bought()
    {
        for (var bought = 0; bought <= Universes.Count; bought++)
        {
            // The first universe is played before it is marked as bought.
            var choices = Universes
                .Take(Math.Max(bought, 1))
                .Sum(universe => universe.PlanetSystem.Count(system => system.Planets.Count == 0));
            var free = SelectablePlanetsDB
                .GetAllPlanets()
                .Count(planet => planet.priceDiamond <= 0 && planet.availableInUniverse <= bought);
            Assert.True(free >= choices, $"{bought} universes: {free} free planets for {choices} regions");
        }
    }

    [Fact]
    public void Cats_merge_from_about_two_widths_away_and_sixteen_fit_a_field()
    {
        const float groundArea = 7 * 6.5f;

        AssertNone(
            from planet in Planets
            where planet.CatsOnPlanet.Count > 1
            from pair in planet.CatsOnPlanet.Zip(Universes[0].Cats)
            let scale = pair.Second.ScaleFactorWithMultiply
            let size = pair.First.Image.Bounds.Size * scale * WorldUnitsPerArtUnit
            let widths = MathF.Sqrt(MergeRules.Reach(pair.Second)) / size.X
            where widths is < 1.25f or > 2.75f || 16 * size.X * size.Y > groundArea
            select $"{pair.First.Name}: size {size}, reach {widths} widths"
        );
    }

    [Fact]
    public void Every_upgrade_shows_the_values_that_the_game_uses()
    {
        var upgrades = ImprovementsDB.Current.AllImprovements;
        // There must be one upgrade for each type, in the order of the enum's values.
        Assert.Equal(Enum.GetValues<TypeImprovement>(), upgrades.Select(upgrade => upgrade.Type));

        // Level 0 is what the player starts with, so its price is not checked. Every later level
        // must cost something.
        AssertNone(
            from upgrade in upgrades
            from level in upgrade.InfoLevels.Index()
            let row = level.Item
            where
                !IsSound(upgrade.Type, level.Index, row.Value)
                || level.Index > 0 && (row.Price <= 0 || row.TypeMoney == TypeMoney.Free)
            select $"{upgrade.Type}, level {level.Index}"
        );

        // Where the game computes a value itself, the table must show exactly that value. A type
        // not named here falls to the last case and needs a positive whole number.
        static bool IsSound(TypeImprovement type, int level, float value) =>
            type switch
            {
                TypeImprovement.CreatingCapsuleTime => value == CapsuleSupply.IntervalAt(level),
                TypeImprovement.AutoCollectCoins => value == AbsenceEarnings.OfflineCap(level).TotalHours,
                TypeImprovement.StartCatLevel => value == level && value < CatsAndUniversesDB.CatsPerRegion,
                TypeImprovement.ChanceToGetHigherCatLevel => value is >= 0 and < 100,
                TypeImprovement.UseMagnetTime => value >= 0,
                _ => value > 0 && float.IsInteger(value),
            };
    }

    [Fact]
    public void The_store_has_the_offer_the_safe_the_free_diamonds_and_an_end_to_ads()
    {
        var goods = StoreItems.Current.All;

        Assert.True(goods.Count >= 8);
        Assert.Distinct(goods.Select(good => good.Key));
        // A purchase is known by its count alone, both for its picture and for the marks 1 and 2.
        Assert.Distinct(goods.Select(good => good.CountGoods));
        Assert.Equal(1, goods.Single(good => good.Product == TypeProduct.Free).CountGoods);
        // A missing good gives null, which is not 2, so this also proves that it exists. As counts
        // are distinct, no other good can take 1 or 2.
        Assert.Equal(2, StoreItems.Get("com.pemberfold.nebulynx.crystal01reserve")?.CountGoods);
        Assert.NotNull(StoreItems.Get("com.pemberfold.nebulynx.specialoffer01"));
        Assert.Contains(goods, good => good.noAds);
    }

    /// <summary>
    /// Ids 0 to 4 are the daily rewards and 100 to 102 the task rewards, which the count of 5
    /// leaves out. Comparing the id catches a lookup that returns some other reward.
    /// </summary>
    [Fact]
    public void Five_daily_rewards_and_three_task_rewards_are_found_by_their_ids()
    {
        Assert.Equal(5, DailyRewardItems.GetCountItems);
        Assert.All([0, 1, 2, 3, 4, 100, 101, 102], id => Assert.Equal(id, DailyRewardItems.Get(id).Id));
    }
}
