namespace Nebulynx.Lab;

// What a player does in the two shops.
public sealed partial class TestGame
{
    public CatShopPopup OpenCatShop()
    {
        Press("cat_shop_button");
        return WaitForPopup<CatShopPopup>();
    }

    public UpgradeShopPopup OpenUpgradeShop()
    {
        Press("upgrade_shop_title");
        return WaitForPopup<UpgradeShopPopup>();
    }

    /// <summary>Scrolls the open cat shop to a cat's row.</summary>
    public CatShopElem CatRow(int level)
    {
        var row = All<CatShopElem>().Last(row => row.GetIdCat == level);
        WaitForPopup<CatShopPopup>().Shelves.ScrollTo(row);
        Step();
        return row;
    }

    /// <summary>Taps a price in the open cat shop.</summary>
    public void BuyCat(int level, TypeMoney money = TypeMoney.Coin) =>
        Finger.Tap(
            CatRow(level).Node.FindAll<PushButton>().Single(button => button.Node.Name == $"{money} price")
        );

    public UpgradeShopElement UpgradeRow(TypeImprovement kind)
    {
        WaitForPopup<UpgradeShopPopup>();
        return All<UpgradeShopElement>().Last(row => row.GetUpgradeType() == kind);
    }

    /// <summary>Taps a price in the open upgrade shop.</summary>
    public void BuyUpgrade(TypeImprovement kind) =>
        Finger.Tap(UpgradeRow(kind).Node.FindAll<MoneyVisual>().Single());

    /// <summary>Taps the cross of the topmost popup and waits for the field.</summary>
    public void LeaveShop()
    {
        WaitUntil(() => BasePopup.GetCountPopups == 1 && The<ShopPopup>().IsOpen);
        Press("Close");
        WaitForPopupsToClose();
    }
}
