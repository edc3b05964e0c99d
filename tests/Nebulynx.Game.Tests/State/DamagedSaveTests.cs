/*
 * Starts the game on saves that are broken, impossible or overcrowded, and checks that it mends
 * them, keeps the rest and saves again. The single cases compare exact values after the start. The
 * three bulk tests take a sound save, let seeded vandals damage it as a document, as binary or as
 * a preferences file, and hand every result to AssertStartsAndSaves. That helper plays a second,
 * saves and opens the game again, so damage that survives into the new save fails as well.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.State;

public sealed class DamagedSaveTests
{
    private static readonly Saves richGame = Saves
        .WithOpenedCats(8)
        .WithCoins(900)
        .WithCapsules(2)
        .WithUpgrade(TypeImprovement.CreatingCapsuleTime, 2)
        .WithUpgrade(TypeImprovement.StartCatLevel, 1)
        .WithTimer(TypeTimer.DoubleCoinsTimer, 60);

    /// <summary>
    /// Broken values sit beside sound ones, so the test shows both the repair and what survives it.
    /// Numbers out of range go to a limit or a default: the volume of 9 becomes 1, the -3 safe
    /// diamonds become 0 and active universe 5 becomes 0.
    /// </summary>
    [Fact]
    public void Impossible_values_are_mended_and_the_rest_is_kept()
    {
        const string document = """
            {"lastsave":12.5,"lastsaveUniverse":["soon"],"MusicVolume":9,"version":1,"Stranger":1,
             "ResourcesData":{"Diamonds":40,"SafeDiamonds":-3,"universeResources":[
               {"Money":"NaN","Cats":[{"Id":3,"IdRegion":4,"Position":{"x":1e30}},{"Id":25},{"Id":-1}],"Capsules":[{"Index":4},{"Index":4}]},
               null,{"Money":77,"Capsules":[{"Index":11}]}]},
             "ProgressData":{"ActiveUniverse":5,"isUniverseBought":[false,true],"PassedTutorialScenarios":[1,4,4,99],
               "improvementsInUniverse":[{"improvements":[{"id":0,"level":500},{"id":8,"level":1}]}],
               "OpenedCatsInUniverse":[{"OpenedCatsInRegion":[{"OpenedCats":[{}]},{}]}],
               "SelectedPlanetsIn":{"Universe":[{"region":[3,99,5]}]}},
             "TimersData":{"Timers":[{"TypeTimer":2,"TimeEnd":1e300},{"TypeTimer":7,"TimeEnd":2e9,"IsDone":true}]}}
            """;
        using var game = TestGame.StartRules(Saves.None.WithPreference("Data", document));

        // The mending of planet 99 goes to the log, and no notice waits for the player.
        Assert.Null(PlayerData.Notices.Take());
        Assert.Contains(game.Log, line => line.Message.Contains("planet 99"));
        Assert.Equal(
            (0, 0d, 40ul, 0ul, 1f),
            (
                Progress.GetActualUniverse,
                Wallet.Coins,
                Wallet.Diamonds,
                Wallet.SafeDiamonds,
                PlayerData.MusicVolume
            )
        );
        // Cat 3 claims region 4 but is found in region 0, because six cats make a region and 3 / 6
        // is 0. Its position of 1e30 is given up, and ids 25 and -1, outside the cats 0 to 24, do
        // not turn up beside it.
        Assert.Equivalent(
            new CatItem { Id = 3, IsShowedLight = true },
            Assert.Single(Wallet.GetCatsInUniverseAndRegion(0, 0))
        );
        Assert.Distinct(Wallet.GetCapsulesArray().Select(capsule => capsule.Index));
        // The next capsule is 12 because universe 2 already holds index 11, so the numbering spans
        // universes. The seven opened cats are a full region 0 of six, since region 1 is listed
        // too, plus one there. Of scenarios 1, 4, 4 and 99, the repeat and the unknown one do not
        // count, which leaves 2.
        Assert.Equal(
            (12, 7, 2),
            (
                Progress.GetNextIndexCapsule(),
                Progress.GetCountOpenedCats(0),
                Progress.GetCountPassedTutorialScenarios()
            )
        );
        // Regions 0 and 4 give planet 0, over the stored 3 and over a missing entry. The unknown
        // 99 and the missing fourth entry read as -1, no planet chosen, and the valid 5 stays.
        Assert.Equal(
            [0, -1, 5, -1, 0],
            Enumerable.Range(0, 5).Select(region => Progress.GetSelectedPlanetId(0, region))
        );
        Assert.Equal((true, false), (Progress.GetUniverseBought(1), Progress.GetUniverseBought(4)));
        Assert.InRange(Progress.GetImprovementData(0, TypeImprovement.CreatingCapsuleTime).Level, 1, 9);
        Assert.False(Assert.Single(PlayerData.PlayerTimersDataWrapper.GetAllTimer()).IsDone);
        Assert.Equal(default, PlayerData.Absences.Take());
        // The null before it keeps its place in the list, so the 77 coins still belong to universe
        // 2.
        Progress.SetActualUniverse(2);
        Assert.Equal(77, Wallet.Coins);
    }

    [Fact]
    public void A_save_stamped_at_the_end_of_the_calendar_plays_and_saves()
    {
        // The stored form of the last tick of the year 9999.
        const string end = "-6067993060854775809";
        // Adding any time to this stamp would pass the largest DateTime and throw, so both the
        // game's stamp and that of universe 0 carry it.
        using var game = TestGame.Start(
            Saves
                .WithOpenedCats(5)
                .WithCoins(900)
                .With(save =>
                {
                    save.lastsave = end;
                    save.lastsaveUniverse[0] = end;
                })
        );
        game.Wait(3);
        PlayerData.Save();
        Assert.Equal(
            5,
            game.Saved!.ProgressData.OpenedCatsInUniverse[0].OpenedCatsInRegion[0].OpenedCats.Count
        );
        Assert.NotEqual(end, game.Saved.lastsave);
    }

    /// <summary>
    /// NaN needs a case of its own: every ordered comparison with it is false, so a plain check for
    /// less than zero would let it through.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(-5)]
    public void Held_back_coins_that_are_no_amount_are_mended(double held)
    {
        using var game = TestGame.StartRules(
            Saves.WithOpenedCats(5).With(save => save.ResourcesData.universeResources[0].AbsenceCoins = held)
        );
        Assert.Equal(0, Wallet.AbsenceCoinsOwed);
    }

    [Fact]
    public void A_planet_crowded_far_past_its_places_keeps_its_best_cats_and_the_rest_of_the_game()
    {
        // The id divided by 6 gives the region, so 1,502 cats crowd region 0, 40 stand in region 1
        // and one in region 2.
        int[] crowd =
        [
            .. Enumerable.Range(0, 1500).Select(cat => cat % 5),
            5,
            5,
            .. Enumerable.Repeat(6, 40),
            12,
        ];
        using var game = TestGame.Start(
            Saves
                .WithOpenedCats(14)
                .WithCats(crowd)
                .WithCoins(900)
                .WithDiamonds(33)
                .WithUpgrade(TypeImprovement.StartCatLevel, 1)
        );

        // Region 0 is cut to 64 cats, highest id first: both of id 5 stay, and 62 of the 300 with
        // id 4 fill the rest.
        Assert.Equal(
            [5, 5, .. Enumerable.Repeat(4, 62)],
            game.Cats.Select(cat => cat.GetId).OrderDescending()
        );
        // Merges and gifts bring cats to a planet whether it has room or not, and those are all kept.
        game.TravelTo(1);
        Assert.Equal(40, game.Cats.Count);
        Assert.Equal(
            (33ul, 14, 1),
            (
                Wallet.Diamonds,
                Progress.GetCountOpenedCats(0),
                Progress.GetImprovementData(0, TypeImprovement.StartCatLevel).Level
            )
        );
        // The cats may have earned by now, so only a loss of coins fails.
        Assert.InRange(Wallet.Coins, 900, double.MaxValue);

        PlayerData.Save();
        Assert.Equal(
            [64, 40, 1],
            game.Saved!.ResourcesData.universeResources[0]
                .Cats.CountBy(cat => cat.IdRegion)
                .Select(region => region.Value)
        );
    }

    /// <summary>
    /// A list of regions directly under ProgressData is the form of a single-universe save, which
    /// needs the migration. Here it meets an active universe far beyond the count.
    /// </summary>
    [Fact]
    public void An_unknown_universe_does_not_trip_the_migration() =>
        AssertStartsAndSaves("""{"ProgressData":{"ActiveUniverse":74,"OpenedCatsInRegion":[{}]}}""");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_has_forgotten_its_first_lesson_is_not_trapped_in_it(bool forgetsAllProgress)
    {
        // With replaces ProgressData after the cats are placed, so in the first case cats 0, 5 and
        // 11 stand in a game that remembers opening none. In the second only the RocketTap
        // scenario is missing.
        var saves = Saves.WithOpenedCats(12).WithCats(forgetsAllProgress ? [0, 5, 11] : [0]);
        using var game = TestGame.Start(
            forgetsAllProgress
                ? saves.With(save => save.ProgressData = new())
                : saves.With(save =>
                    save.ProgressData.PassedTutorialScenarios.Remove(TypeTutorialScenario.RocketTap)
                )
        );

        new WayBack(game).Take();
        Assert.True(MainGameController.CanSave);
    }

    [Fact]
    public void No_damage_to_the_document_crashes_the_start()
    {
        string sound;
        using (var game = TestGame.StartRules(richGame))
            sound = game.Stored.GetString("Data");

        Assert.All(Vandals(150), vandal => AssertStartsAndSaves(vandal.DamageDocument(sound)));
    }

    [Fact]
    public void No_damage_to_the_binary_form_crashes_the_start()
    {
        var sound = Convert.FromBase64String(OlderSaveTests.Fixture);
        // The damage is done to the decoded bytes, which are then encoded again. The text stays
        // valid Base64, so the start gets as far as reading the binary form.
        Assert.All(Vandals(100), vandal =>
            AssertStartsAndSaves(Convert.ToBase64String(vandal.Garble(sound)))
        );
    }

    [Fact]
    public void No_damage_to_the_preferences_crashes_the_start()
    {
        byte[] sound;
        using (var game = TestGame.StartRules(richGame.WithDaysClaimed(2)))
            sound = File.ReadAllBytes(Path.Combine(game.DataFolder, PreferenceStore.FileName));

        Assert.All(Vandals(100), vandal =>
        {
            // The file is overwritten between Prepare and Open, so that the start itself meets the
            // damage.
            using var game = TestGame.Prepare(Saves.None);
            File.WriteAllBytes(Path.Combine(game.DataFolder, PreferenceStore.FileName), vandal.Damage(sound));
            AssertStartsAndSaves(game.Open());
        });
    }

    private static void AssertStartsAndSaves(string stored)
    {
        using var game = TestGame.Start(Saves.None.WithPreference("Data", stored));
        AssertStartsAndSaves(game);
    }

    private static void AssertStartsAndSaves(TestGame game)
    {
        game.Wait(1);
        // A cat's name follows the planet of its region, so a bad planet left in the save would
        // show here as a name without a text.
        for (var universe = 0; universe < SaveData.UniverseCount; universe++)
            Assert.All(Enumerable.Range(0, 25), cat =>
                Assert.True(Localizator.Has(CatsAndUniversesDB.GetChangingCatName(universe, cat)))
            );
        PlayerData.Save();
        Assert.Equal(SaveData.UniverseCount, game.Saved!.lastsaveUniverse.Count);
        Assert.All(game.Saved.lastsaveUniverse, stamp =>
            Assert.True(stamp == TimeStamp.None || TimeStamp.Read(stamp) is not null, stamp)
        );

        // What it saved reads again with nothing to mend.
        game.Log.Clear();
        game.Open();
        Assert.DoesNotContain(game.Log, line => line.Level > LogLevel.Info);
    }

    /// <summary>
    /// Each vandal is seeded with 1 and its own number, not with the clock, so one that breaks the
    /// game can be built again.
    /// </summary>
    private static IEnumerable<Vandal> Vandals(int count) =>
        Enumerable.Range(0, count).Select(number => new Vandal(new(seed: 1, number)));
}
