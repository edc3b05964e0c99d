/*
 * Drives the diamond store through a simulated purchase service and checks what the player gets,
 * sees and has on disk. The tests start a game from a small save, set switches on the service such
 * as a declined payment or a failed start, then buy through the screen or call the store logic
 * directly. Balances are read from the live player data, which belongs to the game running at that
 * moment, so a game has to be started before they are read. Rewarded videos, selection screens and
 * the wording of diamond counts are covered too.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class StoreTests
{
    /// <summary>
    /// This pack grants 160 diamonds for 2.99 USD, so a save with 5 diamonds ends at 165 in the
    /// tests below.
    /// </summary>
    private const string Heap = "com.pemberfold.nebulynx.crystal02";
    private const string NoAds = "com.pemberfold.nebulynx.noads";

    private static readonly Saves Young = Saves.WithOpenedCats(4).WithDiamonds(5);

    private static IStoreLogic Store => StoreController.Instance;
    private static int Diamonds => (int)PlayerData.PlayerResourcesData.Diamonds;

    /// <summary>
    /// A missing receipt is still reported to attribution, while an unreadable one is not. In the
    /// last case the payload is valid JSON, but its "json" field holds a number instead of text.
    /// The diamonds are granted in all three.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("not a receipt", false)]
    [InlineData("""{ "Payload": "{ \"json\": 7 }" }""", false)]
    public void A_pack_is_on_the_disk_as_soon_as_it_is_paid_whatever_its_receipt(
        string? receipt,
        bool reported
    )
    {
        using var game = TestGame.Start(Young, new() { Purchases = new() { Receipt = receipt } });
        game.OpenStore();
        game.Buy(Heap);

        // Reads the saved data rather than the live balance, and does so before the goods popup is
        // answered, so the grant cannot depend on that popup.
        Assert.Equal(165ul, game.Saved!.ResourcesData.Diamonds);
        // The event's total is the balance before the pack: 5, not 165.
        Assert.Contains(
            $"inapp_shop_purchase idProduct={Heap} diamonds=160 total=5 result=yes",
            game.Events()
        );
        Assert.Equal(
            reported,
            game.Events(LocalAttributionClient.JournalName)
                .Exists(line => line.Contains($"product={Heap} currency=USD price=2.99"))
        );
    }

    /// <summary>
    /// The second case spends 100 diamonds while the popup is open. A popup that granted the pack
    /// on closing, or wrote back an older balance, would miss the expected 165 - 100 = 65.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void The_goods_popup_only_shows_the_gain_and_leads_back_to_the_store(int spentMeanwhile)
    {
        using var game = TestGame.Start(Young);
        game.OpenStore();
        game.Buy(Heap);
        game.WaitForPopup<TakeDiamondGoodsPopup>();
        Assert.True(game.ShowsText("160 diamonds") && game.ShowsText("5"));

        PlayerData.PlayerResourcesData.RemoveMoney(spentMeanwhile, TypeMoney.Diamond, visual: false);
        game.TapTint();
        game.TapTint();
        game.WaitForPopup<StoreDiamondPopup>();
        Assert.Equal(165 - spentMeanwhile, Diamonds);
        // The store has to show the balance as it is now, so 65 after the spending and not the 165
        // of the purchase.
        Assert.True(game.ShowsText($"{Diamonds}"));
        // Going back must not stack a second store popup on the first.
        Assert.Single(game.All<StoreDiamondPopup>());
    }

    /// <summary>
    /// Without confirm the player backs out of the purchase sheet; with it the payment goes ahead
    /// and the service declines it. Both must end in the same cancel event and leave the 5 diamonds
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_or_declined_purchase_grants_nothing_and_can_be_tried_again(bool confirm)
    {
        using var game = TestGame.Start(Young, new() { Purchases = new() { DeclinesPayments = true } });
        game.OpenStore();
        game.Buy(Heap, confirm);
        game.WaitForPopupsToClose();
        Assert.Equal(5, Diamonds);
        Assert.EndsWith("result=cancel", game.Events()[^1]);

        // The switch is flipped on the running service, so the second try happens in the same
        // session and would fail if the first had left a purchase pending.
        game.Purchases.DeclinesPayments = false;
        game.OpenStore();
        game.Buy(Heap);
        Assert.Equal(165, Diamonds);
    }

    [Fact]
    public void A_store_that_is_down_says_so_and_shows_its_prices_once_it_is_up()
    {
        using var game = TestGame.Start(Young, new() { Purchases = new() { FailsToStart = true } });
        game.Press("Plus");
        game.WaitForPopup<StoreDiamondPopup>();
        game.Press(Heap);
        game.WaitForPopup<NoGoodsInformationPopup>();
        game.Press("ok");
        Assert.True(game.ShowsText("???"));

        game.Purchases.FailsToStart = false;
        // Nothing is pressed or reopened here: the store has to recover by itself within two
        // seconds and replace the prices in the popup that is already open.
        game.Wait(2);
        Assert.True(game.ShowsText("2.99 USD") && !game.ShowsText("???"));
        game.Buy(Heap);
        Assert.Equal(165, Diamonds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_says_when_it_is_closed_and_reads_all_its_prices_at_one_size(bool opensLate)
    {
        using var game = TestGame.Start(Young, new() { Purchases = new() { FailsToStart = opensLate } });
        game.Press("Plus");
        game.WaitForPopup<StoreDiamondPopup>();
        var closed = Localizator.Translate("store_closed");
        // When the store starts normally, this requires only that the notice and the unknown
        // prices are not both on screen.
        Assert.Equal(opensLate, game.ShowsText(closed) && game.ShowsText("???"));

        game.Purchases.FailsToStart = false;
        game.Wait(2);
        Assert.False(game.ShowsText(closed));
        Assert.True(game.ShowsText("19.99 USD") && game.ShowsText("9.99 USD"));
        // Distinct leaves one entry only if the price labels share a font size, however long their
        // texts are: "19.99 USD" is as large as "9.99 USD".
        Assert.Single(game.All<StoreElem>().Select(price => price.Label.FontSize).Distinct());
    }

    /// <summary>
    /// Callers rely on the end event to leave their waiting state, so it has to come even when
    /// nothing was sold. Two failed starts and one unknown completion make three ends, no grants
    /// and no purchase left in process.
    /// </summary>
    [Fact]
    public void What_cannot_be_started_or_granted_still_ends_its_procedure()
    {
        using var game = TestGame.Start(Young, new() { Purchases = new() { SellsNothing = true } });
        game.WaitUntil(Store.IsInitialized);
        var (ends, grants) = (0, 0);
        // Both handlers are added before the calls below, so an end raised during the call itself
        // is counted as well.
        Store.BuyProcedureEndEvent.Add(Persistent, () => ends++);
        Store.BuyCompliteEvent.Add(Persistent, (_, _) => grants++);

        Store.BuyGoods(Heap);
        Store.BuyGoods("unknown");
        Store.BuyComplite("unknown");
        Assert.Equal((3, 0, false), (ends, grants, Store.IsPurchaseProcess));
    }

    /// <summary>
    /// The payment takes five extra seconds. In that time a tap outside the sheet and a direct
    /// request for another product must both come to nothing.
    /// </summary>
    [Fact]
    public void A_slow_payment_keeps_the_player_from_starting_another()
    {
        using var game = TestGame.Start(Young, new() { Purchases = new() { ExtraSeconds = 5 } });
        game.OpenStore();
        game.Press(Heap);
        game.Wait(0.5);
        Assert.True(
            game.ShowsText(Localizator.Translate("purchase_title"))
                && game.ShowsText(Localizator.Translate("purchase_no_charge"))
                && game.ShowsText("2.99 USD")
        );
        game.Press("purchase_confirm");
        game.TapTint();
        Store.BuyGoods(NoAds);
        // Four seconds is still within the delay, so the balance has to be 5 and the first sheet
        // the only one.
        game.Wait(4);
        Assert.Equal((5, 1), (Diamonds, game.All<PurchaseSheet>().Count()));

        game.TakeGoods();
        Assert.Equal(165, Diamonds);
    }

    [Fact]
    public void The_end_of_advertisements_lasts_and_is_sold_once()
    {
        using var game = TestGame.Start(Young);
        game.OpenStore();
        game.Buy(NoAds);
        // Opening the game again shows that the purchase was saved, and the store now offers the
        // owned button in place of a price.
        game.Open().OpenStore();
        game.Press("store_owned");

        // The balance is the 5 diamonds at the start plus 100 that come with this product, granted
        // once. Pressing the owned button opens no purchase sheet.
        Assert.Equal((false, 105, false), (PlayerData.IsAdsActive, Diamonds, game.Shows<PurchaseSheet>()));
    }

    /// <summary>
    /// The service reports its reward twice, yet the balance goes from 5 to 8 and not to 11. The
    /// endings show that the gain does not wait for an answer: declining it or restarting the game
    /// in front of the popup keeps the three diamonds.
    /// </summary>
    [Theory]
    [InlineData(4, "take")]
    [InlineData(4, "decline")]
    [InlineData(4, "crash")]
    [InlineData(1, "no popup")]
    public void A_watched_video_gives_three_diamonds_once(int openedCats, string ending)
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(openedCats),
            new() { Ads = new() { RewardsTwice = true } }
        );
        game.OpenStore();
        Assert.True(game.ShowsText(Localizator.Translate("store_free_about")));
        game.TapVideoButton();
        // Closing the advertisement early earns nothing, and the button has to work again
        // afterwards.
        game.CloseAd();
        Assert.Equal(5, Diamonds);

        game.TapVideoButton();
        game.WatchVideo();
        if (ending == "take")
            game.TakeGoods();
        else if (ending == "decline")
            game.WaitForPopup<TakeDiamondGoodsPopup>().PressNo();
        else if (ending == "crash")
            game.Open();
        game.Wait(1);

        Assert.Equal((8, true), (Diamonds, game.ShowsText("8")));
        Assert.Equal(ending is "take" or "decline", game.Shows<StoreDiamondPopup>());
        Assert.True(game.ShowsText("3"));
    }

    /// <summary>
    /// The selection screen is reached by its own route: merging the two cats of level 5 for the
    /// planets, a direct call for the universes. Both a completed and a cancelled purchase must
    /// return to it.
    /// </summary>
    [Theory]
    [InlineData(SelectType.Universe, true)]
    [InlineData(SelectType.Universe, false)]
    [InlineData(SelectType.Planet, true)]
    public void Buying_from_a_selection_screen_leads_back_to_it(SelectType screen, bool confirm)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(6).WithCats(5, 5));
        if (screen == SelectType.Planet)
            game.Merge(5);
        else
            GuiController.Instance.OpenSelectUniversePopup();
        // The popup is kept for its type, since the screen that returns may be another instance of
        // it.
        var left = game.WaitForPopup<SelectionPopup>();
        game.Press("Store");
        game.WaitForPopup<StoreDiamondPopup>();

        game.Buy(Heap, confirm);
        if (confirm)
            game.TakeGoods();
        game.Wait(2);
        Assert.IsType(left.GetType(), Assert.Single(game.All<BasePopup>()));
        // A blur still lifted at this point would mean that the trip to the store had not restored
        // the selection screen's background.
        Assert.False(GuiController.Instance.GuiUnblurController.IsLifted);
    }

    /// <summary>
    /// Russian picks the form by the last digits: 201 ends in 1 and takes the singular, 243 ends in
    /// 3 and takes the form for two to four. 212 ends in 2 but belongs to the teens, so it takes
    /// the same form as five and more.
    /// </summary>
    [Theory]
    [InlineData(201, "201 diamonds", "201 алмаз")]
    [InlineData(243, "243 diamonds", "243 алмаза")]
    [InlineData(212, "212 diamonds", "212 алмазов")]
    public void Diamonds_are_counted_in_good_grammar(int count, string english, string russian)
    {
        using var game = TestGame.StartRules();
        Assert.Equal(english, DiamondWords.Count(count));
        Localizator.LocalizatorSetRussian();
        Assert.Equal(russian, DiamondWords.Count(count));
    }

    [Fact]
    public void Every_paid_good_is_listed_with_its_texts()
    {
        using var game = TestGame.StartRules();
        game.WaitUntil(Store.IsInitialized);

        Assert.All(StoreItems.Current.All.Where(good => good.Product != TypeProduct.Free), good =>
            Assert.NotEmpty(Store.GetProductLocalizedTitleById(good.Key))
        );
        // Has to come after the titles were looked up, because a key is found missing only when it
        // is asked for.
        Assert.Empty(Localizator.MissingKeys);
    }
}
