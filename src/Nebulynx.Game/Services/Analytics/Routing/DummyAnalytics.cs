/*
 * Writes session, user and event calls to the log in place of sending them, and reports a
 * successful start. Both forms of SendEvent end in the one that takes strings, so an event gives
 * one line.
 */
namespace Nebulynx.Game.Services;

/// <summary>Stands in for a network without an adapter, and only logs.</summary>
public sealed class DummyAnalytics() : AbstractAnalytics(AnalyticsNetwork.Dummy)
{
    public override void SessionStart(AnalyticsProperties properties) => Log.Info("Analytics SessionStart");

    public override void SetUserProperties(AnalyticsProperties properties) =>
        Log.Info("Analytics SetUserProperties");

    public override void SetCustomerUserID(string id) => Log.Info("Analytics SetCustomerUserID");

    public override void SendEvent(string name, params string[] values) =>
        Log.Info($"Analytics sendEvent {string.Join(", ", [name, .. values])}");

    /// <summary>
    /// The properties are left out: with no values, the other form logs just the name.
    /// </summary>
    public override void SendEvent(string name, AnalyticsProperties properties) => SendEvent(name);

    protected override bool Start(bool allowPersonalized, bool isNewUser) => true;
}
