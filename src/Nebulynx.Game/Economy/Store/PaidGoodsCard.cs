namespace Nebulynx.Game.Economy;

/// <summary>A good that costs real money.</summary>
public sealed class PaidGoodsCard(StoreItem good, Color stageColor, Action closeStore)
    : GoodsCard(good, stageColor)
{
    private StoreElem elem = null!;

    protected override int Diamonds => Good.CountGoods;

    private bool IsOwned =>
        Good is { noAds: true, Product: TypeProduct.NonConsumable } && !PlayerData.IsAdsActive;

    protected override PushButton AddBuyButton()
    {
        elem = this.Add(new StoreElem(Good.Key, ButtonSize), Good.Key);
        elem.Clicked.Add(this, TryBuy);
        elem.ShowTitleIn(Title);
        if (Description is not null)
            elem.ShowDescriptionIn(Description);
        if (!IsOwned)
            return elem;

        elem.Hidden();
        return this.AddButton("store_owned", TryBuy, ButtonLook.Menu, ButtonSize).WithIcon("icons/check");
    }

    protected override void TryBuy()
    {
        if (!IsOwned && elem.TryBuy())
            closeStore();
    }
}
