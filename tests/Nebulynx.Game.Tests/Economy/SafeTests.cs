/*
 * Tests the safe that gathers diamonds from merges and is emptied into the wallet by a purchase.
 * Saves set its content and the two preferences that steer its marker, a merge or purchase changes
 * it, and the side button, badge and saved data are then read. The safe is looked up through the
 * running window at each use, so the helpers still hold after the game is opened again.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class SafeTests
{
    private static readonly Saves Unlocked = Saves.WithOpenedCats(5).WithCats(0, 0, 0, 0);

    private static SafeController Safe => GuiController.Instance.MainGameWindow.SafeController;
    private static bool IsShown => Safe.Node.FindAll<SideButton>().Single().Node.IsActive;
    private static bool IsMarked => Safe.Node.FindAll<Badge>().Single().Node.IsActive;

    /// <summary>
    /// Merging two 3s makes the fifth cat, so the safe appears but that merge puts nothing in. With
    /// five cats already opened a merge adds 2.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, false)]
    [InlineData(4, 3, 0, true)]
    [InlineData(5, 0, 2, true)]
    public void It_appears_with_the_fifth_cat_and_fills_from_then_on(
        int cats,
        int merged,
        int content,
        bool shown
    )
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(cats).WithCats(merged, merged));
        game.Merge(merged);
        Assert.Equal((content, shown), (Safe.SafeDiamonds, IsShown));
    }

    /// <summary>
    /// A merge adds 2, but 2999 rises only to 3000, the cap. The marker lights at 200 while
    /// FirstGetting is 0, and afterwards only when AttentionBorder is reached: 500 lights it with
    /// border 500 but not with 1000.
    /// </summary>
    [Theory]
    [InlineData(196, 0, 500, 198, false)]
    [InlineData(198, 0, 500, 200, true)]
    [InlineData(498, 1, 500, 500, true)]
    [InlineData(498, 1, 1000, 500, false)]
    [InlineData(2999, 1, 3500, 3000, false)]
    public void Its_marker_lights_when_it_is_first_for_sale_and_at_each_border(
        int before,
        int firstGetting,
        int border,
        int after,
        bool marked
    )
    {
        using var game = TestGame.Start(
            Unlocked
                .WithSafe(before)
                .WithPreference("FirstGetting", firstGetting)
                .WithPreference("AttentionBorder", border)
        );
        OpenSafe(game);
        // The safe is opened before the merge, so the buy element must go by the content at that
        // moment.
        Assert.Equal(before >= SafeController.DiamondCountUserCanGet, game.Shows<StoreElem>());
        game.DismissPopup();

        game.Merge(0);
        Assert.Equal((after, marked), (Safe.SafeDiamonds, IsMarked));
    }

    [Fact]
    public void Only_its_own_purchase_empties_it_into_the_wallet_and_that_is_saved_at_once()
    {
        using var game = TestGame.Start(Unlocked.WithSafe(237));
        OpenSafe(game);
        game.Buy("Buy", confirm: false);
        game.WaitForPopupsToClose();
        game.OpenStore();
        game.Buy("com.pemberfold.nebulynx.crystal01");

        // Opened again after a cancelled purchase and one of another product. The safe must still
        // hold its 237 for the real purchase to match the sums below.
        OpenSafe(game.Open());
        game.Buy("Buy");
        var saved = game.Saved!.ResourcesData;
        // The 237 from the safe and the 55 already held make 292. The save is read before the
        // goods are taken, so it must not depend on that last tap.
        Assert.Equal((292ul, 0ul), (saved.Diamonds, saved.SafeDiamonds));
        game.WaitForPopup<TakeDiamondGoodsPopup>();
        Assert.True(game.ShowsText("237 diamonds"));
        game.TakeGoods();
        // Taking the goods must not add the diamonds a second time.
        Assert.Equal(292ul, PlayerData.PlayerResourcesData.Diamonds);
    }

    private static void OpenSafe(TestGame game)
    {
        game.Wait(1);
        game.Press("Safe");
        game.WaitForPopup<SafePopup>();
    }
}
