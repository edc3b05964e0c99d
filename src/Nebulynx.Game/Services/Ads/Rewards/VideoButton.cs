namespace Nebulynx.Game.Services;

/// <summary>
/// The button that offers a rewarded video. It is grey with a turning spinner until one can be shown, and
/// again from the moment it is tapped, so it never starts two.
/// </summary>
/// <param name="pollSeconds">How often it asks whether a video can be shown.</param>
/// <param name="onClick">Plays the video, or presses the Yes that does. Only called while one can be shown.</param>
public sealed class VideoButton(float pollSeconds, Action onClick, Vector2? size = null)
    : PushButton(ButtonLook.Confirm, size ?? Large, onClick: null)
{
    /// <summary>Every video button says the same, so that the player knows it at a glance.</summary>
    public const string Caption = "applytwicecoins";

    private Image spinner = null!;

    /// <summary>For an offer that costs no video this time: a plain button, ready from the start.</summary>
    public bool IsFree { get; init; }

    /// <summary>Seconds from its first frame until it first asks.</summary>
    public float FirstPollAfter { get; init; }

    public bool IsReady { get; private set; }

    /// <summary>Raised when it turns green, on its first frame at the earliest, and when it turns grey again.</summary>
    public Signal<bool> ReadyChanged { get; } = new();

    private static bool IsAdsLoaded => AdsBehaviour.CanShowRewardVideo() && !AdsBehaviour.IsVideoShowing;

    /// <summary>Says what a free one does, in place of the video's caption.</summary>
    public VideoButton Captioned(string key)
    {
        Label.Translating(key);
        return this;
    }

    /// <summary>Lets something, such as the amount on offer, be seen only while the button is ready. It keeps its place.</summary>
    public VideoButton Revealing(IHasNode offer)
    {
        offer.Faded(IsReady ? 1 : 0);
        ReadyChanged.Add(offer, isReady => offer.Faded(isReady ? 1 : 0));
        return this;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        spinner = Icon.AddImage("icons/spinner").Filling().Spinning(secondsPerTurn: 1);
        spinner.Node.StaysOutOfPicture = true;
        Clicked.Add(this, Press);
        Label.Translating(Caption);
        WithIcon(IsFree ? null : Art.Get("icons/video"));
        Show(isReady: IsFree);
    }

    protected override void OnFirstFrame()
    {
        if (!IsFree)
            this.Every(pollSeconds, CheckAds, FirstPollAfter);
    }

    private void CheckAds() => ActivateButtonADS(IsAdsLoaded);

    private void Press()
    {
        // The video may have expired since the last poll.
        if (IsFree || IsAdsLoaded)
            onClick();
        ActivateButtonADS(IsFree);
    }

    private void ActivateButtonADS(bool isReady)
    {
        if (isReady == IsReady)
            return;
        Show(isReady);
        ReadyChanged.Raise(isReady);
    }

    private void Show(bool isReady)
    {
        IsReady = Interactable = Icon.Enabled = isReady;
        spinner.Node.SetActive(!isReady);
    }
}
