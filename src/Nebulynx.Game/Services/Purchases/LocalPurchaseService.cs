/*
 * Imitates a shop with delays in place of a network. Initialize must come first: it stores the
 * listener and, after a pause, Open fills the listing that Find reads. InitiatePurchase puts up a
 * PurchaseSheet; a cancel is reported as a failure, while a confirmation leads after another pause
 * to Settle, which declines or goes on to Complete. The switches add delay and force the failures.
 */
using System.Text.Json.Nodes;

namespace Nebulynx.Game.Services;

/// <summary>The test store: it goes through every step of a purchase, but takes no money and needs no network.</summary>
public sealed class LocalPurchaseService(PurchaseSwitches switches) : Component, IPurchaseService
{
    private const float StartSeconds = 0.5f;
    private const float PaymentSeconds = 0.7f;

    private readonly PriceList prices = TableJson.Load<PriceList>("TestStore");
    private readonly Dictionary<string, string> receipts = [];
    /// <summary>
    /// Empty until Open succeeds, so Find returns null before then.
    /// </summary>
    private Dictionary<string, PriceList.Listing> listed = [];
    private IPurchaseListener listener = null!;

    public void Initialize(IReadOnlyList<ProductDefinition> products, IPurchaseListener listener)
    {
        this.listener = listener;
        this.After(StartSeconds + switches.ExtraSeconds, () => Open(products));
    }

    public Product? Find(string productId) =>
        listed
            .GetValueOrDefault(productId)
            ?.ToProduct(isAvailable: !switches.SellsNothing, receipts.GetValueOrDefault(productId));

    public void InitiatePurchase(string productId)
    {
        var sheet = Persistent.Add(new PurchaseSheet(Find(productId)!, StoreItems.Get(productId)?.Ico));
        sheet.Cancelled.Add(this, () => listener.OnPurchaseFailed(productId, PurchaseFailure.Cancelled));
        // With ExtraSeconds at 0.3, Settle follows the confirmation after 0.7 + 0.3 = 1 second.
        sheet.Confirmed.Add(this, () =>
            this.After(PaymentSeconds + switches.ExtraSeconds, () => Settle(productId, sheet))
        );
    }

    public void RestoreTransactions() => Log.Info("The test store keeps no purchases to restore.");

    private void Open(IReadOnlyList<ProductDefinition> products)
    {
        if (switches.FailsToStart)
        {
            listener.OnInitializeFailed("The test store is closed.");
            return;
        }
        // Keeps only goods that are both asked for and priced; the rest are dropped without
        // notice. IntersectBy also yields each id once, so a repeated listing cannot make
        // ToDictionary throw.
        listed = prices
            .Listings.IntersectBy(products.Select(product => product.Id), listing => listing.Id)
            .ToDictionary(listing => listing.Id);
        listener.OnInitialized();
    }

    private void Settle(string productId, PurchaseSheet sheet)
    {
        if (switches.DeclinesPayments)
            sheet.ShowDeclined(() => listener.OnPurchaseFailed(productId, PurchaseFailure.Declined));
        else
            sheet.Dismiss(() => Complete(productId));
    }

    private void Complete(string productId)
    {
        var order = new JsonObject { ["productId"] = productId, ["purchaseTime"] = Clock.UtcNow };
        // Stored before the listener is told, so that Find already returns the receipt when it
        // reacts.
        receipts[productId] = switches.Receipt ?? new PurchaseReceipt(order.ToJsonString(), "test").ToText();
        listener.OnPurchaseCompleted(productId);
    }
}
