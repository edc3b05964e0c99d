/*
 * Follows the special offer from the merge that brings it, through its day on the side button, to
 * its purchase or its end. The offer lives in a saved timer, so the tests relaunch or minimise the
 * game and then look at the button, the popup and the stored timers. Eligible meets the conditions
 * but has no timer, while Running has one already under way.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class SpecialOfferTests
{
    private static readonly Saves Eligible = Saves.WithOpenedCats(9).WithCats(0, 0, 1, 8);
    /// <summary>
    /// Ten minutes are left, so an absence of 11 minutes outlasts the offer and one of a single
    /// minute does not.
    /// </summary>
    private static readonly Saves Running = Eligible.WithTimer(TypeTimer.OfferPurchase1000DiamondTimer, 600);

    [Theory]
    [InlineData(8, 1, false)]
    [InlineData(9, 0, false)]
    [InlineData(9, 1, true)]
    public void The_offer_comes_at_a_merge_to_a_player_with_nine_cats_and_ads(int cats, int ads, bool comes)
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(cats).WithCats(0, 0).WithPreference(Key.Prefs.IsAdsActive, ads)
        );
        game.Wait(1);
        // Meeting the conditions is not enough: until a merge happens the offer must stay away.
        Assert.False(game.Shows<OfferPurchasePopup>());
        game.Merge(0);
        game.Wait(1);
        Assert.Equal(comes, game.Shows<OfferPurchasePopup>());
    }

    [Fact]
    public void It_waits_for_the_ninth_cats_popup_and_then_runs_for_a_day_from_its_button()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithCats(7, 7));
        // The 7s are on the second page, so it has to be in view before they can be merged.
        game.SwipePages(1);
        game.Merge(7);
        game.Wait(3);
        // Merging the 7s gave the ninth cat, whose popup is now open. The day must not begin to
        // run behind it.
        Assert.Null(OfferPurchasesController.Timer);

        game.Press("new_cat_yes");
        game.WaitForPopup<OfferPurchasePopup>();
        Assert.True(game.ShowsText("24:00:00"));
        game.DismissPopup();
        game.Wait(1);
        Assert.True(game.ShowsText("23:59:59"));
        game.Press("Offer");
        game.WaitForPopup<OfferPurchasePopup>();
    }

    [Fact]
    public void Only_its_own_purchase_ends_it_and_that_gives_the_cat_and_the_diamonds()
    {
        using var game = TestGame.Start(Running);
        game.Wait(1);
        OpenOffer(game);
        game.Buy("Buy", confirm: false);
        game.WaitForPopupsToClose();
        game.OpenStore();
        game.Buy("com.pemberfold.nebulynx.crystal01");
        // After a cancelled purchase and one of another product, the offer must survive a fresh
        // start with its button still there.
        game.Open().Wait(1);

        OpenOffer(game);
        game.Buy("Buy");
        Assert.False(game.Shows<OfferPurchaseTab>());
        game.Open();
        Assert.Null(OfferPurchasesController.Timer);
        // The total takes in the store purchase made earlier as well as the offer's diamonds.
        Assert.Equal(1055ul, PlayerData.PlayerResourcesData.Diamonds);
        // One cat 8 was on the field from the start, so the offer gave the second.
        Assert.Equal(2, PlayerData.PlayerResourcesData.GetCountCatsById(0, 8));
    }

    [Theory]
    [InlineData("while open")]
    [InlineData("while away")]
    [InlineData("without ads")]
    public void An_offer_that_is_over_leaves_nothing_behind(string how)
    {
        using var game = TestGame.Start(Running);
        OpenOffer(game);
        // Set before the game is left. In the case without ads the relaunch comes after only one
        // minute, so the timer still has time left and the missing ads alone must end the offer.
        PlayerData.IsAdsActive = how != "without ads";
        if (how == "while open")
            game.Minimise(TimeSpan.FromMinutes(11));
        else
            game.Relaunch(after: TimeSpan.FromMinutes(how == "while away" ? 11 : 1));
        game.Wait(1);

        Assert.False(game.Shows<OfferPurchaseTab>() || game.Shows<OfferPurchasePopup>());
        // The timer must be gone from the save too, or the offer could return at a later launch.
        Assert.DoesNotContain(game.Saved!.TimersData.Timers, timer =>
            timer.TypeTimer == TypeTimer.OfferPurchase1000DiamondTimer
        );
    }

    private static void OpenOffer(TestGame game)
    {
        game.Press("Offer");
        game.WaitForPopup<OfferPurchasePopup>();
    }
}
