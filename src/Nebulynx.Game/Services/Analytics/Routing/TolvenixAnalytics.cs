namespace Nebulynx.Game.Services;

/// <summary>The maker's own network, reached through its bridge.</summary>
public sealed class TolvenixAnalytics() : AbstractAnalytics(AnalyticsNetwork.Tolvenix)
{
    // The bridge has no switch of its own: it learns the player's choice when it is started.
    public override void SetCollectDataAvailable(bool isAvailable) =>
        TolvenixAds.Instance.Init(sdkToken: "", isAvailable);

    public override void SendEvent(string name, params string[] values) =>
        TolvenixAds.SendEvent(name, values);

    public override void SendEvent(string name, AnalyticsProperties properties) =>
        SendEvent(
            name,
            string.Concat(
                properties.Select(pair => $"{pair.Key}: {AnalyticsProperties.TextOf(pair.Value)}; ")
            )
        );

    protected override bool Start(bool allowPersonalized, bool isNewUser)
    {
        SetCollectDataAvailable(allowPersonalized);
        return true;
    }
}
