/*
 * Forwards analytics calls to the product client, turning loose strings into numbered properties
 * on the way. Start initialises that client and then applies the player's choice to it.
 */
namespace Nebulynx.Game.Services;

public sealed class ProductAnalyticsAdapter(IProductClient client)
    : AbstractAnalyticsWithImpressionLevel(AnalyticsNetwork.ProductAnalytics)
{
    /// <summary>
    /// The client asks the reverse question, so data being available means an opt-out of false.
    /// </summary>
    public override void SetCollectDataAvailable(bool isAvailable) => client.SetOptOut(!isAvailable);

    public override void SessionStart(AnalyticsProperties properties) =>
        SendEvent("Session_Start", properties);

    public override void SendEvent(string name, params string[] values) =>
        client.LogEvent(name, AnalyticsProperties.Numbered(values));

    public override void SendEvent(string name, AnalyticsProperties properties) =>
        client.LogEvent(name, properties);

    protected override bool Start(bool allowPersonalized, bool isNewUser)
    {
        // A missing or empty key ends the start with false before the client is touched.
        if (TolvenixIDChecker.GetTokenByType(TokenType.ProductAnalytics) is not { Length: > 0 } key)
            return false;
        client.Init(key, isDebug: false);
        SetCollectDataAvailable(allowPersonalized);
        return true;
    }
}
