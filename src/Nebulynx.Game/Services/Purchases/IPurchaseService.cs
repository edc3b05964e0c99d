namespace Nebulynx.Game.Services;

public enum PurchaseFailure
{
    Cancelled,
    Declined,
}

public readonly record struct ProductDefinition(string Id, TypeProduct Type);

/// <summary>A good as the purchase service presents it, in the player's language and currency.</summary>
/// <param name="Receipt">Of its last purchase in this run.</param>
public sealed record Product(
    string Title,
    string Description,
    string PriceText,
    decimal Price,
    string IsoCurrencyCode,
    bool IsAvailable,
    string? Receipt
)
{
    public string PriceWithCurrency => $"{PriceText} {IsoCurrencyCode}";
}

/// <summary>Hears the answers of the purchase service.</summary>
public interface IPurchaseListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    void OnPurchaseCompleted(string productId);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}

/// <summary>What the game needs of a service that takes real money.</summary>
public interface IPurchaseService
{
    static IPurchaseService Current =>
        Run.GetOrCreate<IPurchaseService>(static () =>
            Persistent.Add(new LocalPurchaseService(Run.Find<LaunchOptions>()?.Purchases ?? new()))
        );

    void Initialize(IReadOnlyList<ProductDefinition> products, IPurchaseListener listener);

    /// <summary>Null for a product that the service does not know.</summary>
    Product? Find(string productId);

    /// <summary>Asks the player to pay for an available product. The listener hears exactly one answer.</summary>
    void InitiatePurchase(string productId);

    void RestoreTransactions();
}
