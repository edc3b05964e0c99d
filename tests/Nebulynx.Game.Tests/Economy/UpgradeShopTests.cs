/*
 * Checks the upgrade shop from both sides: what its rows and popups show, and what a bought level
 * changes in play. The first tests open the shop and read its rows, prices and praise, some of
 * them after a relaunch to prove the save. The later ones mostly go through AfterBuying, which
 * starts a game, buys one level and returns to the field, and then measure the effect in seconds,
 * coins, capsules or taps. Wallet reads the live player data, so it follows the game across
 * relaunches.
 */
using static Nebulynx.Game.State.TypeImprovement;

namespace Nebulynx.Game.Tests.Economy;

public sealed class UpgradeShopTests
{
    /// <summary>
    /// Two million coins pay for a first level of the upgrades bought from this save, and ten
    /// opened cats are enough to stock the shop.
    /// </summary>
    private static readonly Saves Rich = Saves.WithOpenedCats(10).WithCoins(2e6);

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>
    /// Three opened cats stock nothing, and the fourth brings two rows at once. In the cases from
    /// there on the rows are the opened cats less two: 8 give 6 and 9 give 7.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 2)]
    [InlineData(8, 6)]
    [InlineData(9, 7)]
    public void Discoveries_stock_the_shop(int opened, int rows)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(opened));
        game.OpenUpgradeShop();
        Assert.Equal(rows, game.All<UpgradeShopElement>().Count());
    }

    /// <summary>The level stands over the button that buys it, so that it does not read as the one the player has.</summary>
    [Theory]
    [InlineData(CreatingCapsuleTime, 0, "1 lvl", "Buy")]
    [InlineData(CreatingCapsuleTime, 4, "5 lvl", "Buy")]
    [InlineData(MoreCapsules, 4, "4 lvl", "Max")]
    public void A_row_names_the_level_for_sale_over_its_price_and_stars_the_levels_owned(
        TypeImprovement kind,
        int level,
        string label,
        string purchase
    )
    {
        // The label names the next level, so 0 owned reads "1 lvl" and 4 owned reads "5 lvl". At
        // the last level there is no next one, so the row keeps "4 lvl" over the Max sign.
        using var game = TestGame.Start(Rich.WithUpgrade(kind, level));
        game.OpenUpgradeShop();
        game.Wait(1);

        var row = game.All<UpgradeShopElement>().Single(row => row.GetUpgradeType() == kind).Node;
        var tag = row.FindAll<Text>().Single(text => text.Content == label).Node.ScreenRect;
        var below = row.SelfAndDescendants().Single(node => node.Name == purchase).ScreenRect;
        // The label's centre must lie within the button's width, and its height less than one
        // button height away from the button's centre.
        Assert.InRange(tag.Center.X, below.Min.X, below.Max.X);
        Assert.True(
            Math.Abs(tag.Center.Y - below.Center.Y) < below.Size.Y,
            "the level stands right by the price"
        );
        var stars = row.FindAll<Image>().Where(image => image.Node.Name == "icons/star").ToList();
        // Stars not yet earned are drawn as silhouettes, so the ones shaded otherwise are the
        // levels owned.
        Assert.Equal(level, stars.Count(star => star.Shading != Shading.Silhouette));
    }

    /// <summary>
    /// The last number is the level found in another universe after the purchase: the first two
    /// upgrades are shared with it, while the start level counts only where it was bought.
    /// </summary>
    [Theory]
    [InlineData(CreatingCapsuleTime, "Level 1! A capsule now lands every 9 seconds.", 1)]
    [InlineData(DoubleCoins, "Level 1! Double income now lasts 7 minutes.", 1)]
    [InlineData(StartCatLevel, "Class 2 has graduated! Capsules now bring cats of level 2.", 0)]
    public void A_purchase_is_celebrated_and_saved_in_the_universes_that_share_it(
        TypeImprovement kind,
        string praise,
        int levelElsewhere
    )
    {
        // With no cats on the field nothing earns coins, so the balance can be compared exactly
        // with 2,000,000 less the price.
        using var game = TestGame.Start(Rich.WithCats());
        var price = ImprovementsDB.GetImprovementLevelInfo(kind, 1)!.Price;
        game.OpenUpgradeShop();
        game.BuyUpgrade(kind);
        game.WaitForPopup<UpgradeBoughtPopup>();
        // The texts may hold non-breaking spaces, which are turned into plain ones so that the
        // expected praise can be typed normally.
        Assert.Contains(praise, game.VisibleTexts().Select(text => text.Content.Replace('\u00A0', ' ')));
        game.TapTint();
        game.WaitForPopup<UpgradeShopPopup>();

        // The numbers below are read after a restart, so they come from the save and not from
        // memory.
        game.Relaunch();
        Assert.Equal((2e6 - price, 1), (Wallet.Coins, ActiveUniverse.UpgradeLevel(kind)));
        Assert.Equal(levelElsewhere, PlayerData.PlayerProgressData.GetImprovementData(4, kind).Level);
    }

    /// <summary>
    /// The first level of this upgrade costs coins and the second costs diamonds, so the level
    /// owned decides which shortage is announced.
    /// </summary>
    [Theory]
    [InlineData(0, "no_coins_title")]
    [InlineData(1, "no_diamonds_title")]
    public void A_grey_price_leads_to_its_currency_and_back(int level, string title)
    {
        // The later WithCoins replaces the two million of Rich, which leaves ten coins, too few
        // for the first level.
        using var game = TestGame.Start(Rich.WithCats().WithCoins(10).WithUpgrade(DoubleCoins, level));
        game.OpenUpgradeShop();
        Assert.True(game.UpgradeRow(DoubleCoins).Node.FindAll<MoneyVisual>().Single().IsGreyed);
        game.BuyUpgrade(DoubleCoins);
        game.Wait(0.5);
        Assert.True(game.ShowsText(Localizator.Translate(title)));
        game.DismissPopup();
        game.WaitForPopup<UpgradeShopPopup>();
        // Neither the money nor the level may change on the way to the notice and back.
        Assert.Equal((10, level), (Wallet.Coins, ActiveUniverse.UpgradeLevel(DoubleCoins)));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void Every_upgrade_can_be_bought_up_to_its_last_level_and_reads_well(Language language)
    {
        // The sums are large enough to buy the levels one after another without running short, and
        // the language is forced through a saved preference.
        using var game = TestGame.Start(
            Rich.WithCoins(1e13).WithDiamonds(999).WithPreference(Localizator.ForceLangKey, (int)language)
        );
        game.OpenUpgradeShop();
        foreach (var goods in UpgradeGoods.OnSale)
            for (var level = 0; level < goods.LastLevel; level++)
            {
                game.BuyUpgrade(goods.Kind);
                game.WaitForPopup<UpgradeBoughtPopup>();
                // The audit runs on the praise and again on the shop behind it, since both texts
                // change with the level.
                Assert.Empty(TextAudit.Of(game));
                game.Press("upgrade_bought_yes");
                game.WaitUntil(() => !game.Shows<UpgradeBoughtPopup>());
                game.WaitForPopup<UpgradeShopPopup>();
                Assert.Empty(TextAudit.Of(game));
            }
        // A row at its last level has no price, so with everything bought no price may be left and
        // seven rows must carry the maximum sign.
        Assert.False(game.Shows<MoneyVisual>());
        Assert.Equal(
            7,
            game.VisibleTexts().Count(text => text.Content == Localizator.Translate("upgrade_max"))
        );
    }

    [Fact]
    public void Express_capsules_come_sooner()
    {
        using var game = AfterBuying(CreatingCapsuleTime);
        // Counting starts at a landing, because the time spent in the shop leaves the countdown at
        // an unknown point. The next capsule must then come between 8.8 and 9.2 seconds later,
        // around the nine seconds of level 1.
        game.WaitUntil(() => game.Capsules.Count == 1);
        game.Wait(8.8);
        Assert.Single(game.Capsules);
        game.Wait(0.4);
        Assert.Equal(2, game.Capsules.Count);
    }

    [Fact]
    public void The_piggy_bank_pays_for_a_second_hour()
    {
        using var game = AfterBuying(AutoCollectCoins);
        var before = Wallet.Coins;
        // Five hours away is longer than the bank collects for, so the limit of two hours decides
        // the sum.
        game.Relaunch(after: TimeSpan.FromHours(5));
        // The second restart closes the welcome popup unanswered, which pays the waiting coins
        // once. Divided by the income per second and by 3600 they give hours.
        game.Relaunch();
        Assert.Equal(2, (Wallet.Coins - before) / Wallet.CoinsPerSecond / 3600, precision: 2);
    }

    [Fact]
    public void The_academy_puts_higher_cats_in_capsules()
    {
        // The capsule already lies there at launch, so the test need not wait for the timer. The
        // field has no cats, which makes the hatched one the only cat.
        using var game = AfterBuying(StartCatLevel, Rich.WithCats().WithCapsules(1));
        game.OpenCapsule();
        Assert.Equal(1, Assert.Single(game.Cats).GetId);
    }

    [Fact]
    public void Luck_lets_some_merges_skip_a_level()
    {
        // Rolls the merge rule 5000 times and counts the hits, without moving cats on the field.
        static int Leaps() => Enumerable.Range(0, 5000).Count(_ => MergeRules.SkipsLevel(1));

        using var game = TestGame.Start(Rich);
        Assert.Equal(0, Leaps());
        Buy(game, ChanceToGetHigherCatLevel);
        // The range is centred on 100. At a chance of 2 in 100 the count would average 100 and
        // typically stray by about 10, so both limits lie some four such steps away and a chance
        // failure is rare.
        Assert.InRange(Leaps(), 60, 140);
    }

    [Fact]
    public void Running_double_income_is_lengthened()
    {
        // The timer has 300 seconds left when the level is bought. Six minutes of absence would
        // have used it up, so a factor of 2 afterwards shows that the purchase added time to the
        // running timer.
        using var game = AfterBuying(DoubleCoins, Rich.WithTimer(TypeTimer.DoubleCoinsTimer, 300));
        game.Relaunch(after: TimeSpan.FromMinutes(6));
        Assert.Equal(2, PlayerData.GetMultiplyCoinFactor);
    }

    [Fact]
    public void A_shower_brings_more_capsules()
    {
        using var game = AfterBuying(MoreCapsules);
        game.WaitUntil(() => game.Capsules.Count == 1);
        GuiController.Instance.OpenSBMoreCapsulesForAdsPopup();
        game.TapVideoButton();
        game.Wait(7);
        // One capsule was lying there before the video, and the shower adds eight.
        Assert.Equal(1 + 8, game.Capsules.Count);
    }

    [Fact]
    public void The_click_bank_fills_sooner()
    {
        using var game = AfterBuying(ClickBank, Rich.WithCats(5));
        var taps = 0;
        // The limit of 200 ends the loop if the bank never fills, so that the test fails on the
        // count below instead of hanging.
        for (; game.The<ClickBankButton>().CurrentState != BankState.ready && taps < 200; taps++)
        {
            // A tap counts only if it reaches the cat, so each one waits until the finger can
            // touch it.
            game.WaitUntil(() => game.Finger.CanTap(game.Cats[0]));
            game.Finger.Tap(game.Cats[0]);
        }
        Assert.Equal(170, taps);
    }

    /// <summary>
    /// Starts from Rich unless given another save. The caller owns the returned game and has to
    /// dispose of it.
    /// </summary>
    private static TestGame AfterBuying(TypeImprovement kind, Saves? start = null)
    {
        var game = TestGame.Start(start ?? Rich);
        Buy(game, kind);
        return game;
    }

    /// <summary>
    /// The praise popup opens over the shop and has to be dismissed before the shop can be left;
    /// afterwards the game is back on the field.
    /// </summary>
    private static void Buy(TestGame game, TypeImprovement kind)
    {
        game.OpenUpgradeShop();
        game.BuyUpgrade(kind);
        game.DismissPopup();
        game.LeaveShop();
    }
}
