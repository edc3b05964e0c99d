/*
 * GoShopping opens a shop from the field, and on a later turn Browse buys one thing in it. Both
 * ask the ShoppingList afresh, so a purchase that is no longer affordable is not tried.
 */
namespace Nebulynx.Lab;

/// <summary>Takes the <see cref="ShoppingList"/> to the shops.</summary>
public sealed class Shopper(TestGame game, VideoHabit videos)
{
    private static LaboratoryPanel Bar => GuiController.Instance.MainGameWindow.MainButtonPanel;

    private static int VideoCat => CatSaleTerms.VideoCat(ActiveUniverse.OpenedCats);

    private bool WantsVideoCat => videos.Wants(VideoPrize.Cat) && ActiveUniverse.HasRoomFor(VideoCat);

    public bool GoShopping()
    {
        if (ShoppingList.Upgrade is not null)
            return game.TryTap(Bar.UpgradeButton);
        // The shortcut button serves only if it offers the very cat wanted; otherwise the way
        // leads through the shop.
        if (ShoppingList.Cat is { } cat)
            return game.TryTap(Bar.BestBuyButton.Offer == cat ? Bar.BestBuyButton : Bar.CatShopButton);
        return WantsVideoCat && game.TryTap(Bar.CatShopButton);
    }

    public bool Browse(CatShopPopup shop)
    {
        if (WantsVideoCat)
            return videos.Watch(RowOf(VideoCat));
        return ShoppingList.Cat is { } cat && game.TryPress($"{TypeMoney.Coin} price", RowOf(cat.Id));

        // Single throws unless exactly one row has that level, and PlayCommand then ends the play
        // with an error.
        CatShopElem RowOf(int level) => shop.Node.FindAll<CatShopElem>().Single(row => row.GetIdCat == level);
    }

    public bool Browse(UpgradeShopPopup shop) =>
        ShoppingList.Upgrade is { } goods
        && game.TryPress(
            "Buy",
            shop.Node.FindAll<UpgradeShopElement>().Single(row => row.GetUpgradeType() == goods.Kind)
        );
}
