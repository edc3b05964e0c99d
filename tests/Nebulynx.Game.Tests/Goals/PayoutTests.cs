/*
 * Checks what the rewards pay and that a payout survives overlapping and interruption. Open raises
 * the reward event at a chosen place, after which a test lets game time pass and reads the wallet
 * and the double-income timer. The third day goes through a real pickup instead, and the cup sizes
 * are asked of RewardRules without a game. Wallet and DoubleIncome look up singletons at each use,
 * so they belong after TestGame.Start.
 */
namespace Nebulynx.Game.Tests.Goals;

public sealed class PayoutTests
{
    // With no cat on the field nothing is earned meanwhile, and the high cat is of level 3.
    private static readonly Saves Empty = Saves.WithOpenedCats(5).WithCats().WithDiamonds(0);

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>
    /// The counted cats are those of level 3 in region 0, the high cat of this save. Id 0 pays two
    /// of them and id 4 one cat, 15 diamonds and double income, while id 7 pays nothing and must
    /// still clear its payout away.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, false)]
    [InlineData(1, 1, 5, true)]
    [InlineData(2, 1, 0, true)]
    [InlineData(3, 1, 10, true)]
    [InlineData(4, 1, 15, true)]
    [InlineData(102, 1, 0, false)]
    [InlineData(7, 0, 0, false)]
    public void Each_reward_pays_its_own_gifts(int id, int highCats, int diamonds, bool doubles)
    {
        using var game = TestGame.Start(Empty);
        Open(id);
        game.Wait(4);
        Assert.Equal(
            (highCats, diamonds, doubles),
            (Wallet.GetCountCatsById(0, 3), (int)Wallet.Diamonds, DoubleIncome is not null)
        );
        Assert.False(game.Shows<RewardPayout>());
    }

    [Fact]
    public void The_third_day_pays_ten_minutes_of_income_and_restarts_double_income()
    {
        using var game = TestGame.Start(Empty.WithCats(2).WithTimer(TypeTimer.DoubleCoinsTimer, 20));
        // One drop is worth 30 seconds of income, so the 20 drops expected below make 600 seconds,
        // or ten minutes. The amount and the old timer are taken before the bonus, and comparing
        // with the exact amount keeps other income out of the count.
        var (drop, drops, old) = (Wallet.CoinsPerSecond * 30.0, 0, DoubleIncome);
        Wallet.AddMoneyEvent.Add(game.Spawner, (coins, _) => drops += coins == drop ? 1 : 0);
        game.Spawner.CreateDailyRewardBonus(2);
        game.TapPickup(SpawnBonusType.DailyReward);
        game.Wait(3);
        Assert.Equal(20, drops);
        Assert.NotSame(old, Assert.IsType<TimerObject>(DoubleIncome));
    }

    [Fact]
    public void Overlapping_payouts_each_pay_in_full_at_their_own_place()
    {
        using var game = TestGame.Start(Empty);
        List<float> starts = [];
        var cats = GameController.Instance.CatController;
        // Reads the newest cat, the last in the list, at the moment it is created, before it can
        // walk off.
        cats.CreatedNewCatEvent.Add(cats, () => starts.Add(cats.GetAllActiveCats()[^1].GetPosition.X));
        Open(0, x: -2);
        game.Wait(0.3);
        Open(4, x: 2);
        game.Wait(4);
        // The payout at -2 brings two cats and the one at 2, opened 0.3 seconds later, brings one
        // in between, so neither waits for the other to finish.
        Assert.Equal([-2, 2, -2], starts);
        Assert.Equal(15, (int)Wallet.Diamonds);
        Assert.DoesNotContain(game.Cats, cat => Math.Abs(cat.GetPosition.X) == 2);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.1)]
    [InlineData(2.5)]
    public void A_payout_that_is_interrupted_is_neither_lost_nor_paid_twice(double seconds)
    {
        using var game = TestGame.Start(Empty);
        Open(4);
        game.Wait(seconds);
        game.Minimise(TimeSpan.FromSeconds(1));
        // All 15 diamonds must be in the save however far the payout had come; the second check
        // then shows that carrying on after the break adds nothing.
        Assert.Equal(15, (int)game.Saved!.ResourcesData.Diamonds);
        game.Wait(4);
        Assert.Equal((15, 1), ((int)Wallet.Diamonds, Wallet.GetCountCatsById(0, 3)));
    }

    [Fact]
    public void A_silver_cup_holds_either_diamonds_or_coins()
    {
        using var game = TestGame.Start(Empty.WithCoins(0).WithPreference("TaskSkill", 2));
        // Collects the distinct gains of eight cups, so both outcomes must turn up and no third
        // may. At skill 2 the coins are 1.2 * 1.2 * 8000 = 11,520, and sorting puts that pair
        // first because its diamonds are 0.
        HashSet<(int Diamonds, double Coins)> contents = [];
        for (var cup = 0; cup < 8; cup++)
        {
            var (diamonds, coins) = (Wallet.Diamonds, Wallet.Coins);
            Open(101);
            game.Wait(1.5);
            contents.Add(((int)(Wallet.Diamonds - diamonds), Math.Round(Wallet.Coins - coins)));
        }
        Assert.Equal([(0, 1.2 * 1.2 * 8000), (2, 0)], contents.Order());
    }

    /// <summary>
    /// In the later rows the first bronze pair lies five below the number of opened cats, the
    /// second one lower, and the third mixes the two: 22 gives 17, 16 and then 16 with 17. With
    /// three opened cats the levels stop at 0, but the last pair is still mixed.
    /// </summary>
    [Theory]
    [InlineData(3, 4000, 2, "(0, 0) (0, 0) (0, 1)")]
    [InlineData(9, 250_000, 3, "(4, 4) (3, 3) (3, 4)")]
    [InlineData(22, 175_000_000_000, 4, "(17, 17) (16, 16) (16, 17)")]
    [InlineData(23, 450_000_000_000, 4, "(18, 18) (17, 17) (17, 18)")]
    public void Cups_grow_with_the_cats_discovered(int openedCats, long coins, int diamonds, string bronze) =>
        Assert.Equal(
            (coins, diamonds, bronze),
            (
                RewardRules.GetBaseCoin(openedCats),
                RewardRules.SilverDiamonds(openedCats),
                string.Join(' ', RewardRules.BronzeCats(openedCats))
            )
        );

    private static TimerObject? DoubleIncome => TimeController.Instance.GetTimer(TypeTimer.DoubleCoinsTimer);

    private static void Open(int rewardId, float x = 0) =>
        DailyRewardBonus.DailyRewardOpenedEvent.Raise(rewardId, new(x, -2));
}
