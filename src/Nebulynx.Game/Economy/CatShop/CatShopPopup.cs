/*
 * Lists a row for each opened cat and settles the purchases the rows ask for. A row raises
 * TryBuyEvent, and TryBuyHandler checks for room, then either sells for money or shows a video.
 * Sell and GiveForVideo both hand the cat over through CatBoughtHandler, and raise the static
 * signals last, when the purchase is complete.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Sells every discovered cat for coins or diamonds, and one of them for a video.</summary>
public sealed class CatShopPopup : ShopPopup
{
    private const int Bubbles = 5;
    private const int RowsInView = 6;

    private GOStack<Bubble> bubbleCatStack = null!;
    private Node pointToJump = null!;

    /// <summary>A cat was paid for, in either currency.</summary>
    public static Signal CatBought { get; } = new(perRun: true);

    /// <summary>Also raised for the cat of a video.</summary>
    public static Signal<int> CatBoughtWithId { get; } = new(perRun: true);

    public static Signal CatBoughtByDiamond { get; } = new(perRun: true);

    public override void Close()
    {
        base.Close();
        ConsolationPickup.Current.DropIfDue();
    }

    protected override void Init()
    {
        // Keeps cat 0 on sale even when no cat has been opened.
        var count = Math.Max(ActiveUniverse.OpenedCats, 1);
        AddShelves("cat_shop_title", count, CatShopElem.Height);
        ShowCatElements(count);
        // Brings the newest cats, at the end of the list, into view: with 10 rows it scrolls past
        // the first 4.
        Shelves.ScrollTo((CatShopElem.Height + RowSpacing) * (count - RowsInView));

        pointToJump = PopupWindowRectTransform.AddNode("Point to jump").At(0, -520);
        bubbleCatStack = new(() => PopupWindowRectTransform.Add(new Bubble()), Bubbles);
    }

    protected override void Reopen() => GuiController.Instance.OpenCatsShopPopup();

    protected override void CallNoCoinsPopup()
    {
        base.CallNoCoinsPopup();
        // Asked for only now that the shop has closed, so the pickup waits for the next time it does.
        ConsolationPickup.Current.Request();
    }

    private void ShowCatElements(int count)
    {
        for (var idCat = 0; idCat < count; idCat++)
        {
            var row = Shelves.Content.Add(new CatShopElem(idCat), $"Cat {idCat}");
            row.TryBuyEvent.Add(this, TryBuyHandler);
            // Also marks the cat as seen, so opening the shop uses up its news. A row not yet
            // built just stores its prices, and shows them when it is built.
            row.Refresh();
        }
    }

    private void TryBuyHandler(CatShopElem row, TypeMoney money)
    {
        // Checked before any money is taken or video shown, so that nobody pays for a cat that has
        // no place to go.
        if (!ActiveUniverse.HasRoomFor(row.GetIdCat))
        {
            GuiController.Instance.OpenNoRoomPopup(row.GetIdCat, openCatsShopPopupOnClose: false);
            Close();
        }
        else if (money == TypeMoney.Free)
            AdsBehaviour.ShowRewardInterstitial(() => GiveForVideo(row));
        else
            Sell(row, money);
    }

    private void Sell(CatShopElem row, TypeMoney money)
    {
        var price = money == TypeMoney.Coin ? row.GetCoinsPrice : row.GetDiamondPrice;
        // Tests and takes the money in one call. On false, nothing has been recorded or given yet,
        // so leaving here is enough.
        if (!PlayerData.PlayerResourcesData.RemoveMoney(price, money))
        {
            LeaveForMore(money);
            return;
        }

        // Must come before CatBoughtHandler, whose row refresh works out the next price from this
        // count: after its first sale, cat 0 goes from 560 coins to 643.
        PlayerData.PlayerProgressData.CatWasBought(ActiveUniverse.Id, row.GetIdCat, money);
        CatBoughtHandler(row);
        GuiController.Instance.MainGameWindow.RefreshAttentions();
        if (money == TypeMoney.Diamond)
            CatBoughtByDiamond.Raise();
        CatBought.Raise();
        CatBoughtWithId.Raise(row.GetIdCat);
    }

    /// <summary>
    /// Does not call CatWasBought, so a cat won by video leaves the coin and diamond prices as they
    /// were. CatBought stays silent too, as nothing was paid.
    /// </summary>
    private void GiveForVideo(CatShopElem row)
    {
        FreeCatButton.StartCoolDown();
        CatBoughtHandler(row);
        PlayerData.PlayerStatisticData.BoughtVideoCreatureCount++;
        Analitics.AdsShowFreeCat(row.GetIdCat);
        CatBoughtWithId.Raise(row.GetIdCat);
    }

    private void CatBoughtHandler(CatShopElem row)
    {
        // Comes before the closing check, so that the cat still arrives when the shop has closed
        // during the video; only the bubble and the row's refresh are skipped.
        GameController.Instance.GiveCat(row.GetIdCat);
        SoundController.Play2D("purchase");
        // A video may outlast the shop.
        if (IsClosing)
            return;
        bubbleCatStack.Get().ShowAt(row.GetPositionOfCatImage, Vector2.One, row.GetSpriteOfCat, pointToJump);
        row.Refresh();
    }
}
