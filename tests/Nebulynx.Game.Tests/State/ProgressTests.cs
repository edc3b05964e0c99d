using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.State;

public sealed class ProgressTests
{
    [Fact]
    public void Levels_are_discovered_in_order_and_the_giant_counts_once()
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(8));
        var announced = 0;
        Progress.OpenedNewCatEvent.Add(Persistent, () => announced++);
        Assert.Equal((true, false), (Progress.IsCatOpened(7, 1, 0), Progress.IsCatOpened(8, 1, 0)));

        Progress.SetActualUniverse(1);
        Assert.Equal((true, false), (Progress.IsRegionOpened(0), Progress.IsCatOpened(0, 0, 1)));
        for (var level = 0; level < 27; level++)
            Progress.AddNewCatInRegion(1, level / 6);

        Assert.Equal(
            (25, 3, 27),
            (Progress.GetCountOpenedCats(1), Progress.GetCountOpenedCatsInRegion(1, 4), announced)
        );
        Assert.Equal((33, 7), (Progress.GetCountTrulyOpenedCatsAll(), Progress.GetCountAllOpenedRegions()));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, new[] { 2, 0, 0 })]
    [InlineData(new[] { 2, 2 }, new[] { 0, 0, 1 })]
    [InlineData(new[] { 2, 0, 1, 1 }, new[] { 0, 1, 0 })]
    public void A_restart_raises_its_own_universe_but_the_first_one_sets_0(int[] restarts, int[] levels)
    {
        using var game = TestGame.StartRules();
        foreach (var universe in restarts)
        {
            Progress.AddLevelToUniverse(universe);
            game.SaveAndReload();
        }
        Assert.Equal(levels, Enumerable.Range(0, 3).Select(Progress.GetLevelUniversity));
    }

    [Fact]
    public void Upgrades_open_everywhere_at_once_except_the_starting_level()
    {
        using var game = TestGame.StartRules();
        List<TypeImprovement> announced = [];
        Progress.UpgradeOpenedEvent.Add(Persistent, announced.Add);
        foreach (var universe in (int[])[3, 3, 1])
        {
            Progress.SetUpgradeShopElementOpened(universe, TypeImprovement.DoubleCoins);
            Progress.SetUpgradeShopElementOpened(universe, TypeImprovement.StartCatLevel);
        }

        Assert.Equal(
            [TypeImprovement.DoubleCoins, TypeImprovement.StartCatLevel, TypeImprovement.StartCatLevel],
            announced
        );
        Assert.Equal([1, 2, 1, 2, 1], Enumerable.Range(0, 5).Select(Progress.UpgradeShopElemOpenedCount));
    }

    [Fact]
    public void A_restart_clears_purchases_upgrades_and_discoveries_but_not_the_planets()
    {
        using var game = TestGame.StartRules(
            Saves.WithOpenedCats(14).WithUpgrade(TypeImprovement.ClickBank, 1)
        );
        var planet = Progress.GetSelectedPlanetId(0, 2);
        Progress.CatWasBought(0, 13, TypeMoney.Diamond);
        Assert.Equal(
            (1, 0, 1),
            (
                Progress.GetCountOfBoughtCat(0, 13, TypeMoney.Diamond),
                Progress.GetCountOfBoughtCat(0, 13, TypeMoney.Coin),
                Statistics.BoughtDiamondsCreatureCount
            )
        );

        Progress.ClearProgress();

        Assert.Equal(0, Progress.GetCountOfBoughtCat(0, 13, TypeMoney.Diamond));
        Assert.Equal(0, Progress.GetImprovementData(4, TypeImprovement.ClickBank).Level);
        Assert.True(Progress.IsUpgradeShopElemOpened(4, TypeImprovement.ClickBank));
        Assert.Equal([1, 1, 1, 1, 1], Enumerable.Range(0, 5).Select(Progress.GetCountOpenedCats));
        Assert.Equal(planet, Progress.GetSelectedPlanetId(0, 2));
    }

    [Theory]
    [InlineData(10, TypeMoney.Coin, false, false, 5, 5)]
    [InlineData(5, TypeMoney.Coin, false, true, 0, 5)]
    [InlineData(double.MaxValue, TypeMoney.Diamond, true, true, 5, 0)]
    [InlineData(0, TypeMoney.Free, false, false, 5, 5)]
    public void Spending_never_overdraws(
        double price,
        TypeMoney currency,
        bool hard,
        bool spent,
        double coins,
        ulong diamonds
    )
    {
        using var game = TestGame.StartRules(Saves.WithOpenedCats(1).WithCoins(5));
        double? announced = null;
        Wallet.RemoveMoneyEvent.Add(Persistent, (amount, _) => announced = amount);

        Assert.Equal(spent, Wallet.RemoveMoney(price, currency, hardRemove: hard));
        Assert.Equal((coins, diamonds, spent ? price : null), (Wallet.Coins, Wallet.Diamonds, announced));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(32, TypeTimer.DoubleCoinsTimer)]
    [InlineData(64, TypeTimer.DoubleCoinsTimer, TypeTimer.x4CoinsTimer)]
    public void The_income_takes_the_restarts_and_the_strongest_booster(
        float rate,
        params TypeTimer[] boosters
    )
    {
        using var game = TestGame.StartRules(
            Saves.WithOpenedCats(1).With(save => save.ProgressData.LevelsOfUniverses = [2])
        );
        foreach (var booster in boosters)
            Timers.CreateTimer(booster, 60);
        Wallet.CoinsPerSecond = 10;
        Assert.Equal((rate, 16f), (Wallet.CoinsPerSecond, Wallet.CoinsPerSecondWithoutBooster));
    }

    [Fact]
    public void Play_days_and_advertisements_are_counted_by_the_day()
    {
        using var game = TestGame.StartRules();
        var start = game.Clock.Now;
        foreach (var (day, playDays) in ((int, int)[])[(0, 0), (0, 0), (3, 1), (2, 1), (-2, 1), (8, 2)])
        {
            game.Clock.Now = start.AddDays(day);
            Assert.Equal(playDays, Statistics.GetPlayDay());
            Statistics.IncrementInterstitialCount();
        }

        Assert.Equal([2, 0, 1, 1, 0, 0, 0], Statistics.InterstitialCount);
        Assert.Equal(
            (6, 0),
            (
                Statistics.GetInterstitialResettingCountWithReset(),
                Statistics.GetInterstitialResettingCountWithReset()
            )
        );
    }
}
