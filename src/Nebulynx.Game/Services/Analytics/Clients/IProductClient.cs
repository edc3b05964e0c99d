namespace Nebulynx.Game.Services;

/// <summary>What the game needs of a product analytics client.</summary>
public interface IProductClient
{
    static IProductClient Current => Run.GetOrCreate<IProductClient>(static () => new LocalProductClient());

    string DeviceId { get; }

    void Init(string key, bool isDebug);

    void SetOptOut(bool isOptedOut);

    /// <summary>They go with every event from now on.</summary>
    void SetUserProperties(AnalyticsProperties properties);

    void LogEvent(string name, AnalyticsProperties properties);
}

/// <summary>Keeps the events of play in a file.</summary>
public sealed class LocalProductClient : IProductClient
{
    public const string JournalName = "product";

    private EventJournal? journal;
    private AnalyticsProperties user = new();
    private bool isOptedOut;

    public string DeviceId => InstallId.Value;

    public void Init(string key, bool isDebug) => journal = new(JournalName) { IsDebug = isDebug };

    public void SetOptOut(bool isOptedOut) => this.isOptedOut = isOptedOut;

    public void SetUserProperties(AnalyticsProperties properties) => user = properties;

    public void LogEvent(string name, AnalyticsProperties properties)
    {
        if (!isOptedOut)
            journal?.Append(name, ("properties", properties), ("user", user));
    }
}
