/*
 * Plays through the click bank and the diamond bowl: when they appear, what their tooltips say,
 * what they pay and how they return to collecting. Most tests start from Settled, fill a bank,
 * open its popup and then take the reward through Answer, plainly or with a video. CurrentState
 * tells where a bank is in its round, from collect through bonusSpawned and back to collect.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class BankTests
{
    private static readonly Saves Settled = Saves.WithOpenedCats(7).WithUpgrade(TypeImprovement.ClickBank, 3);

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    [Fact]
    public void The_first_merge_after_the_seventh_cat_brings_both_out()
    {
        // Merging the two cats 0 makes a second cat 1, which the later merge of cats 1 needs.
        using var game = TestGame.Start(Saves.WithOpenedCats(6).WithCats(0, 0, 1));
        game.Merge(0);
        Assert.False(game.ShowsText("0%"));

        // Opens the seventh cat in the player's data without a merge, so the next merge is the
        // first one after it.
        PlayerData.PlayerProgressData.AddNewCatInRegion(0, 1);
        game.Merge(1);
        Assert.Equal(
            [BankState.collect, BankState.collect],
            game.All<BankButton>().Select(bank => bank.CurrentState)
        );
    }

    [Fact]
    public void Each_tells_how_much_is_still_to_do()
    {
        using var game = TestGame.Start(Settled.WithCats(0, 0, 4));
        game.Merge(0);
        game.Wait(0.5);
        game.PetCatUntil(() => game.ShowsText("5%"));

        // Pressing a bank that is still collecting only explains it. The tooltips are gone 4.5
        // seconds later.
        game.Press("Click bank");
        game.Press("Diamond bowl");
        game.Wait(1);
        Assert.True(game.ShowsText(Localizator.Format("click_bank_tooltip", 114)));
        Assert.True(game.ShowsText(Localizator.Format("diamond_bowl_tooltip", 99)));

        game.Wait(3.5);
        Assert.False(game.Shows<SideTooltip>());
    }

    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 240)]
    public void The_click_bank_pays_minutes_of_income_once_and_starts_again(bool watches, int seconds)
    {
        using var game = TestGame.Start(Settled);
        game.FillClickBank();
        var popup = game.OpenBank(game.The<ClickBankButton>());
        // The limit of 100 seconds of income lies below the smaller reward of 120 seconds, so the
        // bank's payment is recorded and the small steady income is not.
        var payments = game.WatchCoinsOver(Wallet.CoinsPerSecond * 100);

        Answer(game, watches);
        // The tap and the second Take come after the reward was already claimed; the list of
        // payments must still hold exactly one.
        game.TapTint();
        popup.Take();
        game.WaitForPopupsToClose();

        Assert.Equal([Wallet.CoinsPerSecond * seconds], payments);
        Assert.Equal(BankState.collect, game.The<ClickBankButton>().CurrentState);
        Assert.False(GuiController.Instance.IsBoosterImprovements);
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 7)]
    [InlineData(true, true, 7)]
    public void The_bowl_pays_whole_diamonds_even_if_the_game_is_closed_as_they_fly(
        bool watches,
        bool quits,
        int gain
    )
    {
        using var game = TestGame.Start(Settled.WithDiamonds(0));
        game.OpenBank(FillBowl(game));

        Answer(game, watches);
        // Relaunches straight after the answer, while the diamonds are in flight. The gain of 7
        // must not depend on their landing.
        if (quits)
            game.Relaunch();
        game.WaitForPopupsToClose();

        Assert.Equal(gain, (int)Wallet.Diamonds);
        Assert.Equal(BankState.collect, game.The<DiamondBowlButton>().CurrentState);
    }

    [Fact]
    public void Both_go_back_to_collecting_when_their_pickups_burst_untapped()
    {
        using var game = TestGame.Start(Settled);
        game.FillClickBank();
        FillBowl(game);

        game.Press("Click bank");
        game.Press("Diamond bowl");
        // After 14 seconds the pickups still wait for a tap; 3 seconds later they must have burst
        // and both banks be collecting.
        game.Wait(14);
        Assert.All(game.All<BankButton>(), bank => Assert.Equal(BankState.bonusSpawned, bank.CurrentState));

        game.Wait(3);
        Assert.All(game.All<BankButton>(), bank => Assert.Equal(BankState.collect, bank.CurrentState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_click_bank_comes_back_unpaid_from_a_trip_to_the_shop(bool goesOnToStore)
    {
        using var game = TestGame.Start(Settled.WithDiamonds(0));
        game.FillClickBank();
        game.OpenBank(game.The<ClickBankButton>());
        var payments = game.WatchCoinsOver(Wallet.CoinsPerSecond * 100);

        game.Press("Improve");
        game.WaitForPopup<UpgradeShopPopup>();
        if (goesOnToStore)
        {
            // There are no diamonds, so the purchase leads to a notice, and its yes leads on to
            // the store.
            game.BuyUpgrade(TypeImprovement.ClickBank);
            game.WaitForPopup<NoticePopup>();
            game.Press("no_diamonds_yes");
            game.WaitForPopup<StoreDiamondPopup>();
        }
        game.Press("Close");

        game.WaitForPopup<ClickBankPopup>();
        game.Wait(1);
        // No payment was made, and the bank's popup is the only one left open.
        Assert.Equal((0, 1), (payments.Count, BasePopup.GetCountPopups));
    }

    private static void Answer(TestGame game, bool watches)
    {
        if (!watches)
        {
            game.Press("reward_take");
            return;
        }
        game.TapVideoButton();
        game.WatchVideo();
    }

    /// <summary>
    /// Raises the merge event directly, so no cats have to be on the field. The state is checked
    /// before each of the 200 raises, so a bowl that fills too early fails here.
    /// </summary>
    private static DiamondBowlButton FillBowl(TestGame game)
    {
        var bowl = game.The<DiamondBowlButton>();
        for (var announcement = 0; announcement < 200; announcement++)
        {
            Assert.Equal(BankState.collect, bowl.CurrentState);
            CatController.CatsMergedEvent.Raise(1);
        }
        return bowl;
    }
}
