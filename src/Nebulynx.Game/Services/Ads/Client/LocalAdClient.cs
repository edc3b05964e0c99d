/*
 * Plays an ad network inside the game. A load waits, then either reports a failure or puts the
 * format on a shelf with a timer that will expire it. A show takes it off the shelf, opens an
 * AdCard and reports the impression; when the card calls back, any rewards are reported and then
 * the close. Both formats share one isShowing flag, so one card is open at a time. The switches
 * are read as each step is reached, so a change affects requests already under way.
 */
using System.Text.Json.Nodes;

namespace Nebulynx.Game.Services;

/// <summary>Serves the game's own cards as advertisements, the same to everyone and without a network.</summary>
public sealed class LocalAdClient(AdSwitches switches) : Component, IAdClient
{
    public const float LoadSeconds = 1.5f;
    public const float ShelfLifeSeconds = 60 * 60;

    private const float StartSeconds = 0.2f;
    private const string NetworkName = "house";
    private const string Currency = "USD";

    /// <summary>The loaded ads, each with the call that will expire it.</summary>
    private readonly Dictionary<AdFormat, Tween> shelf = [];
    private bool isShowing;

    public Signal Started { get; } = new();
    public Signal<AdReport> Reported { get; } = new();
    public Signal<AdImpression> ImpressionTracked { get; } = new();

    public void Start(string adUnit, bool hasConsent) => this.After(StartSeconds, Started.Raise);

    public void Load(AdFormat format, string adUnit) => StartRoutine(Loading(format, adUnit));

    public void Show(AdFormat format, string adUnit)
    {
        // Taking the ad comes first in the condition, so it is spent even if another card is open
        // or the show is made to fail. The format then has to be loaded again.
        if (!TakeFromShelf(format) || isShowing || switches.FailsToShow)
        {
            Reported.Raise(new(AdEvent.FailedToShow, format, adUnit));
            return;
        }

        isShowing = true;
        Persistent.Add(new AdCard(format, wasWatched => Finish(format, adUnit, wasWatched)));
        ImpressionTracked.Raise(ImpressionOf(format));
    }

    private IEnumerable<Wait> Loading(AdFormat format, string adUnit)
    {
        yield return Wait.Seconds(LoadSeconds);
        // Checked again on each frame, so a held request goes on once the switch is cleared.
        while (format == AdFormat.Interstitial && switches.HoldsBackInterstitials)
            yield return Wait.NextFrame;

        if (switches.FailsToLoad)
            Reported.Raise(new(AdEvent.FailedToLoad, format, adUnit, "No ad is on offer."));
        else
            Shelve(format, adUnit);
    }

    private void Shelve(AdFormat format, string adUnit)
    {
        // Drops an earlier ad of the same format and kills its timer, which would otherwise expire
        // the new ad too early.
        TakeFromShelf(format);
        shelf[format] = this.After(ShelfLifeSeconds, () =>
        {
            shelf.Remove(format);
            Reported.Raise(new(AdEvent.Expired, format, adUnit));
        });
        Reported.Raise(new(AdEvent.Loaded, format, adUnit));

        if (format == AdFormat.Rewarded)
            AdPriceReceiver.instance?.OnRewardedLoaded($"{NetworkName}|rewarded");
        else
            AdPriceReceiver.instance?.OnInterstitialLoaded($"{NetworkName}|interstitial");
    }

    private bool TakeFromShelf(AdFormat format)
    {
        // The out value is null when the format was not on the shelf, which is how the result
        // tells whether there was an ad to take.
        shelf.Remove(format, out var expiry);
        expiry?.Kill();
        return expiry is not null;
    }

    private void Finish(AdFormat format, string adUnit, bool wasWatched)
    {
        isShowing = false;
        var rewards =
            !wasWatched ? 0
            : switches.RewardsTwice ? 2
            : 1;
        // Rewards go out before the close: none for a card that was not watched, two with
        // RewardsTwice, otherwise one.
        for (var i = 0; i < rewards; i++)
            Reported.Raise(new(AdEvent.Rewarded, format, adUnit));
        Reported.Raise(new(AdEvent.Closed, format, adUnit));
    }

    private AdImpression ImpressionOf(AdFormat format)
    {
        var json = new JsonObject
        {
            ["format"] = $"{format}",
            ["network"] = NetworkName,
            ["revenue"] = switches.Revenue,
            ["currency"] = Currency,
        };
        return new($"{format}", NetworkName, switches.Revenue, Currency, json.ToJsonString());
    }
}
