namespace Nebulynx.Lab;

// Shopping with real money.
public sealed partial class TestGame
{
    /// <summary>The test store's switches, over all launches.</summary>
    public PurchaseSwitches Purchases => options.Purchases!;

    /// <summary>Taps the plus beside the diamonds and waits for the prices.</summary>
    public void OpenStore()
    {
        WaitUntil(StoreController.Instance.IsInitialized);
        Press("Plus");
        WaitForPopup<StoreDiamondPopup>();
    }

    /// <summary>Taps a price (in the store it is named after its product), answers the sheet and waits until that has gone.</summary>
    public void Buy(string priceButton, bool confirm = true)
    {
        Press(priceButton);
        WaitUntil(() => The<PurchaseSheet>().IsAsking);
        Press(confirm ? "purchase_confirm" : "purchase_cancel");
        WaitUntilGone<PurchaseSheet>();
    }

    /// <summary>Takes what the goods popup presents and waits until it has gone.</summary>
    public void TakeGoods()
    {
        var popup = WaitForPopup<TakeDiamondGoodsPopup>();
        Press("goods_take");
        WaitUntil(() => popup.IsDestroyed);
    }
}
