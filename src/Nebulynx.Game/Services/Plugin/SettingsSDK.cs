/*
 * Turns the tokens of this build into ordered lists of ad and analytics networks. FillQueues
 * filters fixed preference lists through HasToken, which asks TokenInformation, and publishes what
 * remains; until it runs, those three lists are empty. The delayed list is separate and grows only
 * through AddToDelayedAnalyticsNetworkQueue.
 */
namespace Nebulynx.Game.Services;

/// <summary>Which networks take part in this run, in the order they are asked: those that have a token.</summary>
public sealed class SettingsSDK
{
    public const string PackageId = "com.pemberfold.nebulynx";

    /// <summary>Picks this build's tokens and prices.</summary>
    public const string PlatformName = "desktop";

    private readonly List<AnalyticsNetwork> delayedAnalytics = [];

    public static SettingsSDK Current => Run.GetOrCreate(static () => new SettingsSDK());

    public IReadOnlyList<AdNetwork> InterstitialQueue { get; private set; } = [];
    public IReadOnlyList<AdNetwork> RewardedQueue { get; private set; } = [];
    public IReadOnlyList<AnalyticsNetwork> GetAnalyticsNetworksQueue { get; private set; } = [];
    public IReadOnlyList<AnalyticsNetwork> GetAnalyticsDelayedNetworksQueue => delayedAnalytics;

    /// <summary>The policy of the publisher whose prefix fits the package id best; empty if there is none.</summary>
    public static string GetPolicyUrl() =>
        GameSettings
            .Current.PrivacyPolicies.Where(policy =>
                PackageId.StartsWith(policy.Key, StringComparison.Ordinal)
            )
            .OrderByDescending(policy => policy.Key.Length)
            .Select(policy => policy.Value)
            .FirstOrDefault("");

    public void AddToDelayedAnalyticsNetworkQueue(AnalyticsNetwork network) => delayedAnalytics.Add(network);

    public void FillQueues()
    {
        // Array.FindAll keeps the order of the arguments, so mediation comes before the maker's
        // own ads when both have tokens.
        InterstitialQueue = Serving(AdFormat.Interstitial, AdNetwork.Mediation, AdNetwork.TolvenixAds);
        RewardedQueue = Serving(AdFormat.Rewarded, AdNetwork.Mediation);
        GetAnalyticsNetworksQueue = SetUp(
            AnalyticsNetwork.ProductAnalytics,
            AnalyticsNetwork.Tolvenix,
            AnalyticsNetwork.Attribution
        );
    }

    /// <summary>
    /// Tolvenix ads use one token whatever the format; other networks have one per format.
    /// Mediation with Rewarded gives "Mediation_Rewarded", which the lookup lowers to
    /// "mediation_rewarded".
    /// </summary>
    private static AdNetwork[] Serving(AdFormat format, params AdNetwork[] preferred) =>
        Array.FindAll(preferred, network =>
            HasToken(
                network == AdNetwork.TolvenixAds ? nameof(TokenType.Tolvenix_Token) : $"{network}_{format}"
            )
        );

    /// <summary>
    /// Tolvenix analytics needs no token, and attribution may qualify by its app key alone.
    /// </summary>
    private static AnalyticsNetwork[] SetUp(params AnalyticsNetwork[] preferred) =>
        Array.FindAll(preferred, network =>
            network == AnalyticsNetwork.Tolvenix
            || HasToken($"{network}")
            || (
                network == AnalyticsNetwork.Attribution
                && TolvenixCustomID.Instance.AttributionAppKey.Length > 0
            )
        );

    /// <summary>
    /// Tokens arrive trimmed, so one made of mere spaces counts as missing.
    /// </summary>
    private static bool HasToken(string name) => TokenInformation.Current.GetTokenByName(name).Length > 0;
}
