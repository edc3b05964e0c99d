namespace Nebulynx.Game.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Expired,
    FailedToShow,
    Rewarded,
    Closed,
}

public readonly record struct AdReport(AdEvent Event, AdFormat Format, string AdUnit, string Error = "");

/// <param name="PublisherRevenue">Null if the network does not tell.</param>
/// <param name="Json">All that the client knows of the impression.</param>
public sealed record AdImpression(
    string AdUnitFormat,
    string? NetworkName,
    double? PublisherRevenue,
    string? Currency,
    string Json
);

/// <summary>What the game needs of an ad mediation client.</summary>
public interface IAdClient
{
    static IAdClient Current =>
        Run.GetOrCreate<IAdClient>(static () =>
            Persistent.Add(new LocalAdClient(Run.Find<LaunchOptions>()?.Ads ?? new()))
        );

    Signal Started { get; }
    Signal<AdReport> Reported { get; }
    Signal<AdImpression> ImpressionTracked { get; }

    /// <param name="hasConsent">Whether ads may be chosen by what is known of the player.</param>
    void Start(string adUnit, bool hasConsent);

    void Load(AdFormat format, string adUnit);

    void Show(AdFormat format, string adUnit);
}
