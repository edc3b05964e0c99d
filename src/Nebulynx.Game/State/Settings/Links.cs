namespace Nebulynx.Game.State;

/// <summary>Opens web pages and letters, and nothing else that an address could start on the player's machine.</summary>
public static class Links
{
    /// <summary>The game's own page in the app store.</summary>
    public const string StorePage = Market + "details?id=" + SettingsSDK.PackageId;

    private const string Market = "market://";

    /// <summary>The app store's list of the publisher's games; empty while no publisher is set.</summary>
    public static string PublisherSearch =>
        GameSettings.Current.PublisherName is { Length: > 0 } name
            ? $"{Market}search?q=pub:{Uri.EscapeDataString(name)}"
            : "";

    /// <summary>A button whose address leads nowhere should not be shown.</summary>
    public static bool CanOpen(string address) => Resolve(address) is not null;

    public static void Open(string address)
    {
        if (Resolve(address) is { } link)
            Device.OpenLink(link);
        else
            Log.Warning($"The link \"{address}\" cannot be opened.");
    }

    private static Uri? Resolve(string address)
    {
        if (
            address.StartsWith(Market, StringComparison.Ordinal)
            && GameSettings.Current.Market is { Length: > 0 } web
        )
            address = $"{web.TrimEnd('/')}/{address[Market.Length..]}";
        return
            Uri.TryCreate(address, UriKind.Absolute, out var link)
            && link.Scheme is "http" or "https" or "mailto"
            ? link
            : null;
    }
}
