using System.Text.Json.Nodes;

namespace Nebulynx.Lab;

// Advertisements, consent and what the analytics have recorded.
public sealed partial class TestGame
{
    /// <summary>The ad client's switches, over all launches. Unless the options bring their own, interstitials are held back.</summary>
    public AdSwitches Ads => options.Ads!;

    public void AnswerConsent(bool agree)
    {
        WaitUntil(Shows<ConsentDialog>);
        var dialog = The<ConsentDialog>();
        Finger.Tap(agree ? dialog.Yes : dialog.No);
        WaitUntilGone<ConsentDialog>();
    }

    /// <summary>Plays on until a rewarded video can be shown: 11 s after the launch or the last one.</summary>
    public void WaitForVideo() => WaitUntil(AdsBehaviour.CanShowRewardVideo);

    /// <summary>Waits until the topmost video button can be tapped, and taps it.</summary>
    public void TapVideoButton()
    {
        WaitUntil(() => All<VideoButton>().LastOrDefault() is { } button && Finger.CanTap(button));
        Finger.Tap(The<VideoButton>());
    }

    /// <summary>Watches the video that is showing to its end, until the game has been told.</summary>
    public void WatchVideo()
    {
        if (The<AdCard>().Format != AdFormat.Rewarded)
            throw new InvalidOperationException("The ad that is showing is not a video.");
        WaitUntilGone<AdCard>();
    }

    /// <summary>Closes the ad that is showing. A video then gives no reward.</summary>
    public void CloseAd()
    {
        Finger.Tap(The<AdCard>().CloseButton);
        WaitUntilGone<AdCard>();
    }

    /// <summary>The lines of an analytics file: each has its "event", and perhaps "properties" and "user".</summary>
    public List<JsonNode> Recorded(string journal = LocalProductClient.JournalName)
    {
        var path = Path.Combine(DataFolder, EventJournal.FolderName, $"{journal}.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The recorded events in short, such as "ad_show type=coins bonus=0".</summary>
    public List<string> Events(string journal = LocalProductClient.JournalName) =>
        Recorded(journal)
            .ConvertAll(line =>
                line["event"]
                + string.Concat(
                    (line["properties"]?.AsObject() ?? []).Select(pair => $" {pair.Key}={pair.Value}")
                )
            );

    private static LaunchOptions WithSwitches(LaunchOptions options) =>
        options with
        {
            Ads = options.Ads ?? new() { HoldsBackInterstitials = true },
            Purchases = options.Purchases ?? new(),
        };

    private void WaitUntilGone<T>()
        where T : SystemOverlay
    {
        WaitUntil(() => !Shows<T>());
        Step();
    }
}
