namespace Nebulynx.Game.Services;

/// <summary>Tells which campaign this copy of the game came from.</summary>
public sealed class ReferrerReceiver
{
    public string GetFullReferrerString { get; } =
        GameSettings.Current.InstallReferrer is { Length: > 0 } referrer ? referrer : "EMPTY_REFERRER";
}
