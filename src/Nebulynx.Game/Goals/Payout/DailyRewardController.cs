/*
 * Turns the id of an opened reward into a payout. OnDailyRewardOpened hears DailyRewardBonus, puts
 * a new RewardPayout at the reported position, lets Fill add the contents for the id, and starts
 * it. OwedRewards, added on creation, listens to the same event to strike the id off its list.
 */
namespace Nebulynx.Game.Goals;

/// <summary>Decides what is inside an opened daily or task reward, and has it paid out where the pickup lay.</summary>
public sealed class DailyRewardController : Component
{
    private const int Bronze = DailyRewardItems.FirstTaskRewardId;
    private const int Silver = Bronze + 1;
    private const int Gold = Bronze + 2;
    private const float SecondsOfIncomePerDrop = 30;

    protected override void OnCreated()
    {
        this.Add(new OwedRewards(GameController.Instance.BonusSpawnerController));
        DailyRewardBonus.DailyRewardOpenedEvent.Add(this, OnDailyRewardOpened);
    }

    /// <summary>
    /// Silver is a coin toss: its first arm pays diamonds if the guard draws true, otherwise the
    /// second pays coins. An id without an arm gets nothing added, yet its payout is still started.
    /// For id 2, an income of 100 coins per second adds 100 * 30 = 3000 coins.
    /// </summary>
    private static RewardPayout Fill(RewardPayout payout, int rewardId, int openedCats) =>
        rewardId switch
        {
            0 => payout.AddHighCat().AddHighCat(),
            1 => payout.AddHighCat().AddDiamonds(5).AddX2(),
            2 => payout
                .AddHighCat()
                .AddCoins(PlayerData.PlayerResourcesData.CoinsPerSecond * SecondsOfIncomePerDrop)
                .AddX2(),
            3 => payout.AddHighCat().AddDiamonds(10).AddX2(),
            4 => payout.AddHighCat().AddDiamonds(15).AddX2(),
            Bronze when Rng.Pick(RewardRules.BronzeCats(openedCats)) is var (first, second) => payout
                .AddCatId(first)
                .AddCatId(second),
            Silver when Rng.Pick(false, true) => payout.AddDiamonds(RewardRules.SilverDiamonds(openedCats)),
            Silver => payout.AddCoins(RewardRules.SilverCoinDrop(openedCats, TaskSkill.Value)),
            Gold => payout.AddHighCat(),
            _ => payout,
        };

    private void OnDailyRewardOpened(int rewardId, Vector2 position) =>
        Fill(this.Add(new RewardPayout()).At(position), rewardId, ActiveUniverse.OpenedCats).Start();
}
