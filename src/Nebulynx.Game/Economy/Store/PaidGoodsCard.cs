/*
 * Sells a good through a StoreElem, which knows the price and starts the purchase. A good that is
 * already owned gets translated words and a plain button instead.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A good that costs real money.</summary>
public sealed class PaidGoodsCard(StoreItem good, Color stageColor, Action closeStore)
    : GoodsCard(good, stageColor)
{
    private StoreElem elem = null!;

    protected override int Diamonds => Good.CountGoods;

    /// <summary>
    /// Only the lasting end of advertisements can be owned; packs of diamonds can be bought again
    /// and again.
    /// </summary>
    private bool IsOwned =>
        Good is { noAds: true, Product: TypeProduct.NonConsumable } && !PlayerData.IsAdsActive;

    protected override PushButton AddBuyButton()
    {
        elem = this.Add(new StoreElem(Good.Key, ButtonSize), Good.Key);
        elem.Clicked.Add(this, TryBuy);
        if (!IsOwned)
        {
            elem.ShowTitleIn(Title);
            if (Description is not null)
                elem.ShowDescriptionIn(Description);
            return elem;
        }

        // What the player owns is known without asking the store, which may not have opened.
        Title.Translating("store_owned_no_ads");
        Description?.Translating("store_owned_no_ads_about");
        elem.Hidden();
        return this.AddButton("store_owned", TryBuy, ButtonLook.Menu, ButtonSize).WithIcon("icons/check");
    }

    protected override void TryBuy()
    {
        // The store stays open when nothing was started: the good is owned, has no price, or
        // another purchase is running.
        if (!IsOwned && elem.TryBuy())
            closeStore();
    }
}
