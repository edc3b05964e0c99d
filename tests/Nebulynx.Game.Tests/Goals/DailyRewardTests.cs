/*
 * Follows the daily rewards from the tab's first appearance to the last of five days. Claiming a
 * day in the window does not pay by itself: it drops a gift, which pays when tapped, or is lost if
 * it bursts in view. Tests therefore go through OpenDailyRewards, Claim and TapPickup in that
 * order. Several then restart the game, by Relaunch for an orderly exit or by Open for a power
 * cut, to prove that nothing is lost or paid twice.
 */
namespace Nebulynx.Game.Tests.Goals;

public sealed class DailyRewardTests
{
    private static readonly Saves Settled = Saves.WithOpenedCats(7).WithDiamonds(0);

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    [Fact]
    public void Five_days_are_claimed_a_day_apart_and_then_the_tab_is_gone()
    {
        using var game = TestGame.Start(Settled.WithCats(0, 6));
        (int Cats, int Diamonds, bool IsDoubled)[] totals =
        [
            (2, 0, false),
            (3, 5, true),
            (4, 5, true),
            (5, 15, true),
            (6, 30, true),
        ];

        foreach (var (day, total) in totals.Index())
        {
            game.OpenDailyRewards();
            Assert.Equal([day], ClaimableDays(game));
            Claim(game);
            game.TapPickup(SpawnBonusType.DailyReward);
            // The payout takes time, so the totals are compared only after it has ended.
            game.WaitUntil(() => !game.Shows<RewardPayout>());
            Assert.Equal(
                total,
                (Wallet.GetCountCatsById(0, 5), (int)Wallet.Diamonds, PlayerData.GetMultiplyCoinFactor == 2)
            );
            // After the last claim the tab is gone, so the window could not be opened again.
            if (day == totals.Length - 1)
                break;

            // After 23 hours the next day is still closed; one more hour completes the 24 and
            // opens it.
            ComeBack(game, hours: 23);
            game.OpenDailyRewards();
            Assert.Empty(ClaimableDays(game));
            ComeBack(game, hours: 1);
        }

        Assert.False(ShowsTab(game));
        Assert.Null(TimeController.Instance.GetTimer(TypeTimer.DailyRewardTimer));
        ComeBack(game, hours: 24);
        Assert.False(ShowsTab(game));
    }

    [Fact]
    public void The_tab_slides_in_at_the_third_merge_after_the_seventh_cat()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(6).WithCats(0, 0, 0, 0, 1, 1, 3, 3));
        // This merge comes before the seventh cat and must not count. If it did, the tab would
        // already show at the second merge of the loop.
        game.Merge(3);
        PlayerData.PlayerProgressData.AddNewCatInRegion(0, 1);

        // Four cats of level 0 serve the first two merges and the pair of level 1 the third.
        foreach (var (level, shown) in new[] { (0, false), (0, false), (1, true) })
        {
            game.Merge(level);
            game.Wait(0.5);
            Assert.Equal(shown, ShowsTab(game));
        }
    }

    [Fact]
    public void A_day_opens_before_the_players_eyes()
    {
        using var game = TestGame.Start(Settled.WithDaysClaimed(2).WithTimer(TypeTimer.DailyRewardTimer, 20));
        var badge = game.The<DailyRewardInfoTimer>().Node.FindAll<Badge>().Single();
        game.OpenDailyRewards();
        game.WaitUntil(() => game.ShowsText("Opens in 00:00:03"));
        Assert.False(badge.Node.IsActive);

        // Outlasts the three seconds shown, however the display rounds them. The window stays
        // open, so the row must become claimable by itself.
        game.Wait(4.1);
        Assert.True(badge.Node.IsActive);
        Assert.Equal([2], ClaimableDays(game));
    }

    [Fact]
    public void A_power_cut_after_a_claim_keeps_both_the_day_and_its_wait()
    {
        using var game = TestGame.Start(Settled);
        game.OpenDailyRewards();
        Claim(game);
        // No orderly exit comes before this, so the claim itself must have saved both the taken
        // day and the wait for the next.
        game.Open();

        Assert.Equal(
            [DayState.Taken, DayState.Waiting, DayState.Locked],
            Enumerable.Range(0, 3).Select(DailyTrack.StateOf)
        );
    }

    [Theory]
    [InlineData("quit", 2)]
    [InlineData("power cut", 2)]
    [InlineData("behind a popup", 2)]
    [InlineData("opened", 2)]
    [InlineData("left to burst", 0)]
    public void A_gift_is_paid_once_unless_it_bursts_in_plain_view(string fate, int cats)
    {
        using var game = TestGame.Start(Settled.WithCats(0, 6));
        game.OpenDailyRewards();
        Claim(game);
        var gift = game.WaitForPickup(SpawnBonusType.DailyReward);
        // "opened" has no case and goes straight to the tap below.
        switch (fate)
        {
            case "quit":
                game.Relaunch();
                break;
            case "power cut":
                game.Open();
                break;
            case "behind a popup":
                game.Press("Settings");
                game.Wait(15.1);
                // Behind the popup the gift is switched off and its time stands still: it outlives
                // 35 s here, while 15.1 s in plain view burst it.
                Assert.False(gift.Node.IsActive);
                game.Wait(20);
                game.DismissPopup();
                break;
            case "left to burst":
                game.Wait(15.1);
                break;
        }
        if (cats > 0)
            game.TapPickup(SpawnBonusType.DailyReward);

        game.Wait(3);
        Assert.False(game.Shows<DailyRewardBonus>());
        // The second start shows that a paid or burst gift does not come back and that the cats
        // were saved.
        game.Relaunch();
        game.Wait(3);
        Assert.Equal((cats, false), (Wallet.GetCountCatsById(0, 5), game.Shows<DailyRewardBonus>()));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.1)]
    [InlineData(1.5)]
    public void Diamonds_still_coming_out_of_a_gift_are_in_the_save_made_as_the_player_looks_away(
        double seconds
    )
    {
        using var game = TestGame.Start(Settled.WithCats(0, 6).WithDaysClaimed(3));
        game.OpenDailyRewards();
        Claim(game);
        game.TapPickup(SpawnBonusType.DailyReward);
        game.Wait(seconds);
        // Losing focus triggers the save, and Open then starts from it without an orderly exit.
        // The rows catch the payout at different moments, yet all 10 diamonds must already be in.
        game.Run.SetFocus(false);
        game.Open();

        Assert.Equal(10, (int)Wallet.Diamonds);
        // Time for a leftover gift or payout to show itself; the amount must stay at 10.
        game.Wait(4);
        Assert.Equal((10, false), ((int)Wallet.Diamonds, game.Shows<DailyRewardBonus>()));
    }

    [Fact]
    public void Coins_still_coming_out_of_a_gift_are_in_the_save_made_as_the_player_looks_away()
    {
        using var game = TestGame.Start(Settled.WithCats(0, 6).WithDaysClaimed(2));
        game.OpenDailyRewards();
        Claim(game);
        var gift = game.WaitForPickup(SpawnBonusType.DailyReward);
        // Worked out before the tap, while the coins are untouched: the gift is worth 600 seconds
        // of income. The 1 % above it leaves room for ordinary earnings meanwhile.
        var shower = Wallet.Coins + Wallet.CoinsPerSecond * 30 * 20;
        game.Finger.Tap(gift);
        game.Wait(0.3);
        game.Run.SetFocus(false);
        game.Open();

        Assert.InRange(Wallet.Coins, shower, shower * 1.01);
    }

    [Fact]
    public void The_take_popup_confirms_once_its_diamonds_have_flown()
    {
        using var game = TestGame.Start(Settled);
        var popup = game.ShowDailyDiamonds(15);
        var confirmations = 0;
        popup.YesEvent.Add(popup, () => confirmations++);
        Assert.True(game.ShowsText("15 diamonds"));

        game.Press("goods_take");
        // The press alone does not confirm; the event comes once, by the time the popup has
        // closed.
        Assert.Equal(0, confirmations);
        game.WaitForPopupsToClose();
        Assert.Equal(1, confirmations);
    }

    /// <summary>
    /// Shown means within reach of the finger, so a tab that exists but is hidden or covered does
    /// not count.
    /// </summary>
    private static bool ShowsTab(TestGame game) => game.Finger.CanTap(game.The<DailyRewardInfoTimer>());

    private static IEnumerable<int> ClaimableDays(TestGame game) =>
        game.All<DailyRewardElement>().Where(game.Finger.CanTap).Select(row => row.GetIdElement);

    /// <summary>
    /// Single throws unless exactly one row can be tapped, so claiming also checks that one day is
    /// open.
    /// </summary>
    private static void Claim(TestGame game) =>
        game.Finger.Tap(game.All<DailyRewardElement>().Single(game.Finger.CanTap));

    private static void ComeBack(TestGame game, int hours)
    {
        game.Relaunch(after: TimeSpan.FromHours(hours));
        // The welcome back counts its coins before it can be put away.
        game.Wait(6);
        // More than one popup may greet the player, and any left open would cover the tab.
        while (game.Shows<BasePopup>())
            game.DismissPopup();
    }
}
