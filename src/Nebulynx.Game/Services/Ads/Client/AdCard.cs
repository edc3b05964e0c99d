/*
 * Lays a full card over the game: the stage with its cat, a tip picked at random, a line of text
 * and a close button. The format decides the rest: a rewarded card also gets a countdown and asks
 * to be watched to its end, while another kind has no countdown and waits for the button. Both
 * ways out go through Leave, the button reporting false and the finished countdown true.
 */
namespace Nebulynx.Game.Services;

/// <summary>An advertisement for the game itself: a cat at home on its planet, and a tip.</summary>
/// <param name="closed">Told whether a video was watched to its end.</param>
public sealed class AdCard(AdFormat format, Action<bool> closed) : SystemOverlay
{
    public const int VideoSeconds = 5;

    private const float CornerInset = 100;

    private static readonly IReadOnlyList<(string Icon, string Key)> Tips =
    [
        ("tasks/merge", "ad_tip_merge"),
        ("icons/piggy", "ad_tip_away"),
        ("icons/capsule", "ad_tip_capsules"),
        ("tasks/combo", "ad_tip_combo"),
        ("icons/diamond", "ad_tip_discovery"),
        ("icons/star", "ad_tip_planets"),
        ("icons/restart", "ad_tip_restart"),
        ("icons/bowl", "ad_tip_bowl"),
        ("upgrades/click-bank", "ad_tip_click_bank"),
        ("icons/gift", "ad_tip_daily"),
        ("icons/galaxy", "ad_tip_universes"),
        ("icons/shop", "ad_tip_shop"),
    ];

    public AdFormat Format => format;
    /// <summary>
    /// Null until Build has run, so it may be read only after that.
    /// </summary>
    public KitButton CloseButton { get; private set; } = null!;

    protected override void Build()
    {
        this.AddImage("backdrops/space").Filling();
        this.Add(new AdStage()).At(0, 130);
        AddTip(Rng.Pick(Tips));
        CloseButton = this.AddRoundButton("icons/close", ButtonLook.Alert, () => Leave(() => closed(false)))
            .At(Anchor.TopRight, -CornerInset, -CornerInset)
            .Named("Close");

        var isVideo = format == AdFormat.Rewarded;
        this.AddLabel(isVideo ? "ad_watch_to_end" : "ad_break", Theme.Outlined(46))
            .Wrapping()
            .Sized(700, 130)
            .At(Anchor.Top, 0, -CornerInset);
        if (isVideo)
            this.Add(new AdCountdown(VideoSeconds, Complete)).At(Anchor.TopLeft, CornerInset, -CornerInset);
        SoundController.Play2D("popupOpen");
    }

    private void AddTip((string Icon, string Key) tip)
    {
        var window = this.Add(new PopupWindow("ad_tip_title", 960)).At(Anchor.Bottom, 0, 130);
        var row = window.Body.AddRow(30);
        row.AddImage(tip.Icon).Sized(170).Rotated(-5).RotateTo(5, 0.9f).Eased(Ease.InOutSine).Yoyo();
        // The width taken off is the icon's 170 and the row's gap of 30, which together make 200.
        // Change them together, or the text no longer fits beside the icon.
        row.AddLabel(tip.Key, Theme.Body(44, Theme.Ink))
            .Wrapping()
            .Aligned(TextAlign.Left)
            .Sized(window.InnerWidth - 200, 240);
        // The window is placed at 130 and rises to 290, going slightly past it before it settles.
        window.MoveToY(290, 0.5f).Eased(Ease.OutBack);
    }

    private void Complete()
    {
        // The countdown can run out while the card is already leaving after a press of the close
        // button; the sound of success is left out then.
        if (!IsLeaving)
            SoundController.Play2D("success1");
        Leave(() => closed(true));
    }
}
