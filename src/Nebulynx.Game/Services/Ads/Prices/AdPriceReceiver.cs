/*
 * Keeps one price for each placement, and notes which interstitial and which rewarded ad loaded
 * last and at what price. On creation the cached list is read first; then, if a server is set, a
 * download overwrites the prices it names and renews the cache. The ad client calls
 * OnInterstitialLoaded and OnRewardedLoaded, which look the price up at that moment, so a price
 * that arrives later counts from the next load on.
 */
using System.Globalization;

namespace Nebulynx.Game.Services;

/// <param name="Placement">Two names joined by "|".</param>
public sealed record PlacementPrice(string Placement, float Price);

/// <summary>Knows what each ad placement is worth, from the maker's price list or the last copy of it.</summary>
public sealed class AdPriceReceiver : Component
{
    public const string CacheKey = "_lastLoadedPrices32525756rdfb33b43b";

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    private readonly List<PlacementPrice> prices = [];

    /// <summary>Null until the plugin has started.</summary>
    public static AdPriceReceiver? instance => Run.Find<AdPriceReceiver>();

    /// <summary>In the order they were first seen.</summary>
    public IReadOnlyList<PlacementPrice> Prices => prices;

    public string InterstitialString { get; private set; } = "";
    public string RewardedString { get; private set; } = "";
    public float InterstitialPrice { get; private set; }
    public float RewardedPrice { get; private set; }

    /// <summary>Takes in records like "network|placement|0.5", separated by ";". A malformed one is skipped.</summary>
    public void ParseServerPrices(string text, bool loadedFromServer)
    {
        // "a|b|0.5;a|b|0.7;a|b" leaves one entry, "a|b" at 0.7: the later price wins, and the last
        // record has no number. Fields after the third are ignored. NaN and infinity would parse
        // as floats, so they are refused separately.
        foreach (var record in text.Split(';', StringSplitOptions.TrimEntries))
            if (
                record.Split('|') is [var first, var second, var number, ..]
                && float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var price)
                && float.IsFinite(price)
            )
                SetPrice(new($"{first}|{second}", price));

        // The text is stored as it came, so the next start parses it by the same rules. What was
        // read from the cache is not written back.
        if (loadedFromServer)
            Prefs.SetString(CacheKey, text);
    }

    public void OnInterstitialLoaded(string data)
    {
        Log.Info($"OnInterstitialLoaded: {data}");
        (InterstitialString, InterstitialPrice) = (data, PriceOf(data));
    }

    public void OnRewardedLoaded(string data)
    {
        Log.Info($"OnRewardedLoaded: {data}");
        (RewardedString, RewardedPrice) = (data, PriceOf(data));
    }

    protected override void OnCreated()
    {
        // A second receiver removes itself before it is provided, so the first keeps its prices
        // and no second download starts.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        Run.Provide(this).Node.KeepAcrossScenes();
        ParseServerPrices(Prefs.GetString(CacheKey), loadedFromServer: false);
        if (GameSettings.Current.AdPriceServer is { Length: > 0 } server)
            StartRoutine(Download(server.TrimEnd('/')));
    }

    private IEnumerable<Wait> Download(string server)
    {
        var request = HttpRequest.Get(
            $"{server}/api/getPlacementsPrice/{SettingsSDK.PackageId}/{SettingsSDK.PlatformName}",
            TimeLimit
        );
        yield return Wait.Until(() => request.IsDone);
        // An empty or missing answer changes nothing: the cached prices stay in use.
        if (request.Text is { Length: > 0 } text)
            ParseServerPrices(text, loadedFromServer: true);
    }

    private void SetPrice(PlacementPrice entry)
    {
        // Replacing in place keeps a placement single and in the position where it was first seen.
        var index = prices.FindIndex(known => known.Placement == entry.Placement);
        if (index < 0)
            prices.Add(entry);
        else
            prices[index] = entry;
    }

    /// <summary>
    /// A placement without a known price is worth 0.
    /// </summary>
    private float PriceOf(string placement) => prices.Find(entry => entry.Placement == placement)?.Price ?? 0;
}
