/*
 * Pictures the pickups, what they pay and the flyers that bring offers. The steps set something
 * off through the spawner or a flyer's controller, and SettleSeconds then picks the moment: the
 * two coin payouts run the same step and differ only in that number. Changing the length of an
 * animation therefore means checking these numbers again.
 */
namespace Nebulynx.Lab;

public sealed class PickupShots : IShots
{
    private static readonly Saves Busy = Saves.WithOpenedCats(6).WithCats(5, 4, 2, 1, 0).WithDiamonds(12);

    public IEnumerable<Shot> Shots =>
        [
            new("pickup-kinds", Busy.WithCats(3), DropEveryKind) { SettleSeconds = 2.1 },
            new("pickup-falling", Busy, game => game.Spawner.CreateDoubleCoinsBonus())
            {
                SettleSeconds = 0.7,
            },
            new("pickup-running-out", Busy, game => game.Spawner.CreateTaskBonus()) { SettleSeconds = 12.9 },
            new("pickup-opened", Busy, game => OpenDay(game, 0)) { SettleSeconds = 0.22 },
            new("payout-diamonds", Busy, game => OpenDay(game, 4)) { SettleSeconds = 1.45 },
            new("payout-coins", Busy, game => OpenDay(game, 2)) { SettleSeconds = 1.5 },
            new("payout-coins-sum", Busy, game => OpenDay(game, 2)) { SettleSeconds = 2.6 },
            new("flyer-saucer", Busy, game => game.The<BonusCatController>().StartMovingUfo())
            {
                SettleSeconds = 11.5,
            },
            new("flyer-cloud", Busy, game => game.The<MoreCapsulesController>().StartMovingUfo())
            {
                SettleSeconds = 18.1,
            },
            new("flyer-bonus-cat-offer", Busy, game =>
            {
                // The flyer has to be under way before it can be tapped, and the video over before
                // its offer is drawn.
                game.The<BonusCatController>().StartMovingUfo();
                game.TapFlyer<BonusCatController>();
                game.WaitForVideo();
            }) { SettleSeconds = 3 },
        ];

    private static void DropEveryKind(TestGame game)
    {
        foreach (var (i, kind) in Enum.GetValues<SpawnBonusType>().Index())
        {
            // Four to a row, 1.75 apart, with rows 1.8 apart and every second column 0.6 lower so
            // that neighbours do not crowd. Kind 5 lands at (-0.85, -2.6).
            var bonus = game.Spawner.Show(
                kind,
                new(-2.6f + 1.75f * (i % 4), -0.2f - 1.8f * (i / 4) - 0.6f * (i % 2)),
                withAnim: true
            );
            // The task cups must be told which reward they hold. The bronze one gets the first
            // task reward and each later kind the next id, so the enum and the reward ids have to
            // keep the same order without gaps.
            if (kind > SpawnBonusType.Task && bonus is DailyRewardBonus cup)
                cup.Init(DailyRewardItems.FirstTaskRewardId + (kind - SpawnBonusType.TaskRewardBronze));
        }
    }

    /// <summary>
    /// The number of the day chooses the reward: the shots use 2 for coins and 4 for diamonds.
    /// </summary>
    private static void OpenDay(TestGame game, int day)
    {
        game.Spawner.CreateDailyRewardBonus(day);
        game.TapPickup(SpawnBonusType.DailyReward);
    }
}
