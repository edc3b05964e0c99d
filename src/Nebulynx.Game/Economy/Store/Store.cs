/*
 * Wraps the purchase service and turns its callbacks into signals. Init hands over the goods to
 * list and this object as the listener; until OnInitialized has come, OnSale finds nothing and no
 * purchase can start. The outcome of a started purchase arrives later as Paid or NotPaid with the
 * product id. ReportSale is called separately, once a sale is to be booked.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The game's end of the line to the purchase service: it connects, asks, listens and reports revenue.</summary>
internal sealed class Store(IPurchaseService service) : IPurchaseListener
{
    private const float RetrySeconds = 1;

    public bool IsInitialized { get; private set; }

    public Signal InitedEvent { get; } = new();
    public Signal<string> Paid { get; } = new();
    public Signal<string> NotPaid { get; } = new();

    /// <summary>
    /// Free goods are left out, as the service does not sell them.
    /// </summary>
    public void Init() =>
        service.Initialize(
            [
                .. from good in StoreItems.Current.All
                where good.Product != TypeProduct.Free
                select new ProductDefinition(good.Key, good.Product),
            ],
            this
        );

    /// <summary>
    /// Null before the service has started, for an unknown key, and for a product that is
    /// unavailable.
    /// </summary>
    public Product? OnSale(string key) =>
        IsInitialized && service.Find(key) is { IsAvailable: true } product ? product : null;

    /// <summary>
    /// True means only that the service was asked, not that the player has paid.
    /// </summary>
    public bool TryStartPurchase(string key)
    {
        if (OnSale(key) is null)
            return false;
        service.InitiatePurchase(key);
        return true;
    }

    public void RestorePurchases()
    {
        if (!IsInitialized)
            Log.Info("RestorePurchases FAIL. Not initialized.");
        // Elsewhere the service hands back what is owned without being asked.
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS())
        {
            Log.Info("RestorePurchases started ...");
            service.RestoreTransactions();
        }
    }

    public void ReportSale(StoreItem good)
    {
        try
        {
            Analitics.TryBuyInappDiamonds(good.Key, good.CountGoods, result: true);
            // A missing product throws into the catch below, so the revenue is not tracked, but
            // the line above has already been sent.
            var product = service.Find(good.Key) ?? throw new KeyNotFoundException("It is not listed.");
            var (json, signature) = PurchaseReceipt.Parse(product.Receipt);
            TolvenixLocator
                .getPlugin()
                .ImpressionLevelTrackPurchase(
                    good.Key,
                    product.IsoCurrencyCode,
                    (double)product.Price,
                    json,
                    signature
                );
        }
        // Whatever goes wrong with the bookkeeping, the player has paid and must get the goods.
        catch (Exception exception)
        {
            Log.Error($"The sale of {good.Key} could not be reported: {exception.Message}");
        }
    }

    void IPurchaseListener.OnInitialized()
    {
        // Set before the signal, because its listeners ask for titles and prices at once and
        // OnSale would still give them null.
        IsInitialized = true;
        InitedEvent.Raise();
    }

    /// <summary>
    /// A failed start is tried again after a second, for as long as it fails.
    /// </summary>
    void IPurchaseListener.OnInitializeFailed(string reason) => Persistent.After(RetrySeconds, Init);

    void IPurchaseListener.OnPurchaseCompleted(string productId) => Paid.Raise(productId);

    void IPurchaseListener.OnPurchaseFailed(string productId, PurchaseFailure reason) =>
        NotPaid.Raise(productId);
}
