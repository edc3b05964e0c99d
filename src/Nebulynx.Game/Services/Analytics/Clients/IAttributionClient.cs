namespace Nebulynx.Game.Services;

/// <summary>What the game needs of an attribution client.</summary>
public interface IAttributionClient
{
    static IAttributionClient Current =>
        Run.GetOrCreate<IAttributionClient>(static () => new LocalAttributionClient());

    void Init(string developerKey, string appId, bool isDebug);

    void SetTrackingDisabled(bool isDisabled);

    void SetCustomerUserId(string id);

    void TrackRichEvent(string name, params (string Key, string Value)[] values);

    void TrackPurchase(string productId, string currency, string price, string receipt, string signature);
}

/// <summary>Keeps launches, milestones and revenue in a file.</summary>
public sealed class LocalAttributionClient : IAttributionClient
{
    public const string JournalName = "attribution";

    private readonly AnalyticsProperties user = new();
    private EventJournal? journal;
    private bool isDisabled;

    public void Init(string developerKey, string appId, bool isDebug) =>
        journal = new(JournalName) { IsDebug = isDebug };

    public void SetTrackingDisabled(bool isDisabled) => this.isDisabled = isDisabled;

    public void SetCustomerUserId(string id) => user["id"] = id;

    public void TrackRichEvent(string name, params (string Key, string Value)[] values)
    {
        if (!isDisabled)
            journal?.Append(name, ("properties", new([.. values])), ("user", user));
    }

    // There is nobody to check the receipt with, and it is not something to leave lying in a file.
    public void TrackPurchase(
        string productId,
        string currency,
        string price,
        string receipt,
        string signature
    ) => TrackRichEvent("purchase", ("product", productId), ("currency", currency), ("price", price));
}
