namespace Nebulynx.Game.Services;

/// <summary>What lies on the other side of <see cref="TolvenixAds"/>.</summary>
public interface IMakerClient
{
    static IMakerClient Current => Run.GetOrCreate<IMakerClient>(static () => new LocalMakerClient());

    /// <summary>Tells whether it will record.</summary>
    bool Init(string sdkToken, bool isDebug, bool isPersonalizedEnabled);

    void LogEvent(string name, string[] values);

    string GetUser();
}

/// <summary>Keeps the maker's own events in a file.</summary>
public sealed class LocalMakerClient : IMakerClient
{
    public const string JournalName = "maker";

    private EventJournal? journal;

    public bool Init(string sdkToken, bool isDebug, bool isPersonalizedEnabled)
    {
        journal = isPersonalizedEnabled ? new(JournalName) { IsDebug = isDebug } : null;
        return isPersonalizedEnabled;
    }

    public void LogEvent(string name, string[] values) =>
        journal?.Append(name, ("properties", AnalyticsProperties.Numbered(values)));

    public string GetUser() => InstallId.Value;
}
