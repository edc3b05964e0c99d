/*
 * Translates events, revenue and purchases into calls on the attribution client, with every value
 * turned into text that is the same in every locale. Start finds the keys and passes on the
 * player's consent before it starts the client. Both SendEvent overloads end in the one that takes
 * properties, which also shortens the name.
 */
using System.Globalization;

namespace Nebulynx.Game.Services;

/// <summary>The attribution network takes texts only.</summary>
public sealed class AttributionAnalyticsAdapter(IAttributionClient client)
    : AbstractAnalyticsWithImpressionLevel(AnalyticsNetwork.Attribution)
{
    private const int LongestEventName = 45;

    /// <summary>
    /// A name of 50 characters loses its last 5, and a shorter one stays whole. Names that differ
    /// only after the 45th character become the same event.
    /// </summary>
    public static string CheckEventLength(string name) => name[..Math.Min(name.Length, LongestEventName)];

    public override void SetCollectDataAvailable(bool isAvailable) =>
        client.SetTrackingDisabled(!isAvailable);

    public override void SetCustomerUserID(string id) => client.SetCustomerUserId(id);

    /// <summary>
    /// The values "a" and "b" become one property, value, with the text "a, b". Without values the
    /// event has no properties.
    /// </summary>
    public override void SendEvent(string name, params string[] values) =>
        SendEvent(name, values is [] ? new() : new AnalyticsProperties(("value", string.Join(", ", values))));

    public override void SendEvent(string name, AnalyticsProperties properties) =>
        client.TrackRichEvent(
            CheckEventLength(name),
            [.. properties.Select(pair => (pair.Key, AnalyticsProperties.TextOf(pair.Value)))]
        );

    /// <summary>
    /// The title serves as the name of the event, and the category goes along as its content type.
    /// </summary>
    public override void TrackRevenue(
        string item,
        double revenue,
        string currency,
        string title,
        string category
    ) =>
        client.TrackRichEvent(
            title,
            ("af_content_id", item),
            ("af_content_type", category),
            ("af_revenue", Money(revenue)),
            ("af_currency", currency.ToUpperInvariant())
        );

    public override void TrackPurchase(
        string productId,
        string currencyCode,
        double unitPrice,
        string receipt,
        string signature
    ) =>
        client.TrackPurchase(
            productId,
            currencyCode.ToUpperInvariant(),
            Money(unitPrice),
            receipt,
            signature
        );

    public void OnRewardedWatched(string eventName, params (string Key, string Value)[] eventValues) =>
        client.TrackRichEvent(eventName, eventValues);

    protected override bool Start(bool allowPersonalized, bool isNewUser)
    {
        var custom = TolvenixCustomID.Instance;
        var appId = FirstGiven(custom.AttributionAppKey, TokenType.Attribution_key, SettingsSDK.PackageId);
        var developerKey = FirstGiven(
            custom.AttributionDeveloperKey,
            TokenType.Attribution_dev,
            GameSettings.Current.AttributionDeveloperKey
        );
        // Returning false leaves isInited unset, so a later Init looks for the key again.
        if (developerKey.Length == 0)
            return false;

        // A player who said no is not tracked from the first event on.
        SetCollectDataAvailable(allowPersonalized);
        client.Init(developerKey, appId, isDebug: true);
        return true;
    }

    /// <summary>
    /// The custom key wins, then the token, then the fallback. A token that is null or empty is
    /// passed over, but the custom key must not be null. The fallback is returned unchecked and may
    /// be empty.
    /// </summary>
    private static string FirstGiven(string customKey, TokenType token, string fallback) =>
        customKey.Length > 0 ? customKey
        : TolvenixIDChecker.GetTokenByType(token) is { Length: > 0 } key ? key
        : fallback;

    /// <summary>
    /// Six decimals keep the small sums that a single ad earns: 0.0123 becomes "0.012300". Anything
    /// finer is rounded.
    /// </summary>
    private static string Money(double amount) => amount.ToString("0.000000", CultureInfo.InvariantCulture);
}
