namespace Nebulynx.Game.Economy;

/// <summary>The diamond store: the free diamonds on top, then the packs, then the end of advertisements.</summary>
public sealed class StoreDiamondPopup : FallAnimationPopup
{
    private const int PacksPerRow = 3;

    // From the smallest pack to the largest.
    private static readonly IReadOnlyList<(Color Stage, string? Praise)> PackLooks =
    [
        (Theme.Mint, null),
        (Theme.Blue, null),
        (Theme.Lilac, null),
        (Theme.Pink, "store_favourite"),
        (Theme.Violet, null),
        (Theme.Gold, "store_best_value"),
    ];

    // The offer and the safe have popups of their own.
    private static IEnumerable<StoreItem> Goods =>
        StoreItems.Current.All.Where(good => good.Key != Key.Iap.SpecialOffer && good.Key != Key.Iap.Safe);

    protected override void Init()
    {
        var window = AddWindow("store_title", PopupWindow.Wide).At(0, -30);
        AddClosedNote(window);
        var shelves = window.Body.AddColumn(GoodsCard.Gap);

        foreach (var good in Goods.Where(good => good.Product == TypeProduct.Free))
            shelves.Add(new FreeGoodsCard(good, Close) { IsBanner = true });

        var packs = Goods.Where(good => good is { Product: not TypeProduct.Free, noAds: false });
        foreach (var row in packs.Index().Chunk(PacksPerRow))
        {
            var shelf = shelves.AddRow(GoodsCard.Gap);
            foreach (var (place, pack) in row)
                AddPack(shelf, pack, PackLooks[place % PackLooks.Count]);
        }

        foreach (var good in Goods.Where(good => good.noAds))
            shelves.Add(new PaidGoodsCard(good, Theme.Nebula, Close) { IsBanner = true });

        window.AddCloseButton(PressNo);

        // The prices come when the store has started, after the buttons have shown theirs.
        SizePricesAlike();
        StoreController.Instance.InitedEvent.Add(this, SizePricesAlike);
    }

    /// <summary>A longer price would otherwise read smaller than its neighbours.</summary>
    private void SizePricesAlike() => Kit.SizeAlike(Node.FindAll<StoreElem>().Select(elem => elem.Label));

    /// <summary>Until the store has named its prices, the packs show "???": this line says why.</summary>
    private static void AddClosedNote(PopupWindow window)
    {
        var store = StoreController.Instance;
        if (store.IsInitialized())
            return;
        var note = window.AddParagraph("store_closed").Named("store_closed");
        store.InitedEvent.AddOnce(note, () => note.Node.SetActive(false));
    }

    private void AddPack(StackLayout shelf, StoreItem pack, (Color Stage, string? Praise) look)
    {
        var card = shelf.Add(new PaidGoodsCard(pack, look.Stage, Close));
        if (look.Praise is not null)
            card.Add(new Sticker(look.Praise, Theme.Red)).At(Anchor.Top, -24, -14);
    }
}
