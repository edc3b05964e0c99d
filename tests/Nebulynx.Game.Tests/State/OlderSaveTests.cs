/*
 * Checks that saves of older forms, binary or with a single universe, become the present form
 * without losing or doubling anything. The binary fixture goes through start, relaunch and save,
 * with AssertIsTheOlderGame comparing the same facts at each stage, while the other tests build
 * old SaveData by hand.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.State;

public sealed class OlderSaveTests
{
    /// <summary>
    /// Base64 text read from beside the test assembly; the damage tests decode it and garble its
    /// bytes.
    /// </summary>
    public static string Fixture =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "State", "older-binary-save.txt"));

    [Fact]
    public void A_binary_game_moves_into_universe_0_and_survives_a_quit_before_its_first_save()
    {
        using var game = TestGame.StartRules(Saves.None.WithPreference("Data", Fixture));
        AssertIsTheOlderGame();

        // A setting changes but Save is not called, so the relaunch has to convert the old data
        // again. Until the first save, neither of the two marks may be stored, or the old form
        // would be taken as already moved.
        PlayerData.IsAdsActive = false;
        game.Relaunch();
        AssertIsTheOlderGame();
        Assert.False(game.Stored.Has("IsJson") || game.Stored.Has("SaveOldDataForResources"));

        game.SaveAndReload();
        AssertIsTheOlderGame();
        Assert.Equal(
            (1, 123_456.5),
            (game.Stored.GetInt("IsJson"), game.Saved!.ResourcesData.universeResources[0].Money)
        );

        // Spending 123,000 of 123,456.5 leaves 456.5. Were the old data read again after the move,
        // the full sum would be back.
        Wallet.RemoveMoney(123_000, TypeMoney.Coin);
        game.SaveAndReload();
        Assert.Equal(456.5, Wallet.Coins);
    }

    /// <summary>
    /// The old upgrade of level 3 goes to universe 0 and on up to the universe given by the level:
    /// level 2 fills three, and level 9 stops at the fifth. A game with a single opened cat keeps
    /// neither upgrade nor coins, and one with two cats keeps the upgrade only.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6, 2 }, 2, 500, new[] { 3, 3, 3, 0, 0 })]
    [InlineData(new[] { 6, 6, 6, 6, 1 }, 9, 500, new[] { 3, 3, 3, 3, 3 })]
    [InlineData(new[] { 2 }, 0, 0, new[] { 3, 0, 0, 0, 0 })]
    [InlineData(new[] { 1 }, 0, 0, new[] { 0, 0, 0, 0, 0 })]
    public void What_a_single_universe_game_keeps_depends_on_how_far_it_came(
        int[] regions,
        int level,
        double coins,
        int[] upgrades
    )
    {
        var old = new SaveData { ResourcesData = { Money = 500 } };
        old.ProgressData.LevelsOfUniverses = [level];
        old.ProgressData.improvements = [new() { Level = 3 }];
        old.ProgressData.OpenedCatsInRegion =
        [
            .. regions.Select(cats => new RegionInfo
            {
                OpenedCats = [.. Enumerable.Range(0, cats).Select(_ => new OpenedCatInfo())],
            }),
        ];
        using var game = TestGame.StartRules(Saves.None.WithPreference("Data", SaveJson.Write(old)));

        Assert.Equal((regions.Sum(), coins), (Progress.GetCountOpenedCats(0), Wallet.Coins));
        Assert.Equal(0, Progress.GetSelectedPlanetId(0, 4));
        var records = Enumerable
            .Range(0, 5)
            .Select(universe => Progress.GetImprovementData(universe, 0))
            .ToList();
        Assert.Equal(upgrades, records.Select(record => record.Level));
        // The levels may be equal, but the records must be separate objects, or buying an upgrade
        // in one universe would raise it in the others.
        Assert.Distinct(records);
    }

    /// <summary>
    /// One call moves a save by one version at most: version 0 stops at 1 with its timers intact,
    /// and version 2 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 1)]
    public void Only_version_1_loses_its_timers(int version, int updated, int timers)
    {
        var save = new SaveData { version = version, TimersData = { Timers = [new()] } };
        save.UpdateSave();
        Assert.Equal((updated, timers), (save.version, save.TimersData.Timers.Count));
    }

    private static void AssertIsTheOlderGame()
    {
        Assert.Equal((123_456.5, 41ul, 19ul), (Wallet.Coins, Wallet.Diamonds, Wallet.SafeDiamonds));
        // Fourteen opened cats are two full regions of six and two in a third, hence three open
        // regions.
        Assert.Equal((14, 3), (Progress.GetCountOpenedCats(0), Progress.GetCountOpenedRegions));
        Assert.Equal(
            [0, 1, 2, -1],
            Enumerable.Range(0, 4).Select(region => Progress.GetSelectedPlanetId(0, region))
        );
        Assert.Equal(
            [(0, true), (2, false), (5, true)],
            Wallet.GetCatsInUniverseAndRegion(0, 0).Select(cat => (cat.Id, cat.Position.HasValue))
        );
        Assert.Equal(1, Wallet.GetCountCatsById(0, 13));
        Assert.Equal(
            [(7, true), (8, false)],
            Wallet.GetCapsulesArray().Select(capsule => (capsule.Index, capsule.Position.HasValue))
        );
        // Capsules 7 and 8 are in use, so a next index of 8 or less could collide with them.
        Assert.True(Progress.GetNextIndexCapsule() > 8);
        Assert.Equal(
            [3, 1, 0],
            Enumerable.Range(0, 3).Select(kind => Progress.GetImprovementData(0, (TypeImprovement)kind).Level)
        );
        Assert.Equal(
            (8, 678, 0f),
            (Progress.GetCountPassedTutorialScenarios(), Statistics.MergeCount, PlayerData.MusicVolume)
        );
    }
}
