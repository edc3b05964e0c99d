/*
 * Refresh runs every second and drives the badge: it drops finished boosters, then chooses the
 * look from the strongest timer left or, without one, from whether a video can be shown.
 * ShowMultiplyUIElements changes the look only when State changes, while ShowCountdown renews the
 * caption and ring each time it is called. isTiming remembers whether the last refresh found a
 * booster, so that a new one can be greeted with a flying glow. A tap asks for the double income
 * offer and falls back to the info popup.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The badge that invites to double income and counts a running booster down.</summary>
public sealed class DoubleCoinsInfoTimer : Component
{
    private const float RefreshSeconds = 1;
    private const float FullRingSeconds = 900;
    private const float ShakeSecondsApart = 5;

    private static readonly RunLocal<bool> isOnScreen = new();

    private SideButton button = null!;
    private Ring fillTimer = null!;
    private Node x2Marker = null!;
    private Text factor = null!;
    private Node shine = null!;
    private Image adsIcon = null!;
    private BoosterFlyIn flyIn = null!;
    private Tween? shaking;
    private bool isTiming;

    public enum MultiplyType
    {
        /// <summary>
        /// The enum's zero value, and so the initial State: a first refresh with neither booster
        /// nor video finds no change and leaves the look that OnCreated built.
        /// </summary>
        none,
        x2,
        x4,

        /// <summary>No booster runs, and a video for one can be shown.</summary>
        ready,
    }

    public static DoubleCoinsInfoTimer Instance => Run.Get<DoubleCoinsInfoTimer>();

    /// <summary>Off until the tutorial has presented the badge.</summary>
    public static bool isDoubleCoinIconOnScreen
    {
        get => isOnScreen.Value;
        set => isOnScreen.Value = value;
    }

    public MultiplyType State { get; private set; }

    private static bool IsIntroduced =>
        PlayerData.PlayerProgressData.IsTypeTutorialScenarioPassed(TypeTutorialScenario.X2Enable);

    public void Show()
    {
        // Refresh calls this every second, and without the check the icon would swell each time.
        if (button.Node.IsActive)
            return;
        button.Node.SetActive(true);
        StartIconAnimationScale();
    }

    /// <summary>
    /// Hides only the button, while Refresh keeps running on this component and shows it again once
    /// the badge is introduced.
    /// </summary>
    public void Hide() => button.Node.SetActive(false);

    /// <summary>Flies a glow to the badge from a place in the world.</summary>
    public void AnimateFromPosition(Vector2 position) => flyIn.Animate(position);

    public void AnimateFromCenter() => AnimateFromPosition(Vector2.Zero);

    public void UpdateAfterBoughtImprovements(TypeImprovement type)
    {
        // The new end is the later of the old one and the start plus the new length, so a purchase
        // never shortens the booster. If the length grew from 15 to 20 minutes, a booster started
        // at second 0 would end at 1200 instead of 900.
        if (type == TypeImprovement.DoubleCoins)
            IncomeBoosters.StretchDouble();
    }

    protected override void OnCreated()
    {
        Run.Provide(this.At(MainScreenPlaces.DoubleIncome).OnLayer(Layers.Hud));
        button = this.Add(new SideButton("icons/bolt", ButtonLook.Boost, OnButtonClick), "Double income");
        this.Sized(button.Node.Size);
        shine = button.AddShine().Hidden();
        fillTimer = button.Plate.Add(new Ring(11)).Tinted(Theme.Green).Sized(116).Hidden();
        button.Icon.Sized(76).At(-24, 12);
        x2Marker = button.Face.AddNode("Marker");
        factor = x2Marker.AddText(Theme.Outlined(48), "×2").At(18, -2);
        adsIcon = button.Face.AddImage("icons/video").Sized(62).At(0, -56).Hidden();
        flyIn = this.Add(new BoosterFlyIn());

        button.Node.SetActive(isDoubleCoinIconOnScreen = IsIntroduced);
        // Comes after the parts are built, because the first refresh has no delay and uses them.
        this.Every(RefreshSeconds, Refresh, firstAfter: 0);
        UpgradeShopPopup.UpgradeWithTypeBought.Add(this, UpdateAfterBoughtImprovements);
    }

    private static void OnButtonClick()
    {
        // The offer is refused while double income runs, so a tap then leads to the info popup.
        if (GuiController.Instance.OpenSBDoubleCoinsForAdsPopup())
            SoundController.Play2D("NewCat");
        else
            GuiController.Instance.OpenDoubleCoinsInfoPopup();
    }

    private void Refresh()
    {
        // Also before the badge is introduced, or a booster from a gift would never end.
        IncomeBoosters.RemoveFinished();
        if (!IsIntroduced)
            return;

        Show();
        // Quadruple hides a double that runs beneath it; when it ends, the badge goes back to ×2
        // and the time left on that one.
        var timer = IncomeBoosters.Strongest;
        if (timer is null)
            ShowMultiplyUIElements(
                AdsBehaviour.CanShowRewardVideo() ? MultiplyType.ready : MultiplyType.none
            );
        else if (!isTiming && GuiController.doubleCoinsPopupCount > 0 && !flyIn.IsFlying)
            // The countdown appears with the next refresh, as the glow arrives.
            AnimateFromCenter();
        else
            ShowCountdown(timer);
        // Also set in the pass that only launches the glow, so the next refresh moves on to the
        // countdown instead of launching another.
        isTiming = timer is not null;
    }

    private void ShowCountdown(TimerObject timer)
    {
        ShowMultiplyUIElements(timer.TypeTimer == TypeTimer.x4CoinsTimer ? MultiplyType.x4 : MultiplyType.x2);
        var left = TimeController.Instance.GetTimeLeft(timer, TimeController.Instance.GetCurrentTime());
        // Must follow ShowMultiplyUIElements, which blanks the caption whenever the kind changes.
        button.Caption = GameHelper.GetTimeStringLikeTimer(left);
        // The ring measures against 900 seconds: 450 left fills half, and 1800 would give 2, so it
        // is capped at a full ring.
        fillTimer.FillAmount = Math.Min(1, (float)left.TotalSeconds / FullRingSeconds);
    }

    private void ShowMultiplyUIElements(MultiplyType kind)
    {
        // A repeated kind must stop here, or each refresh would blank the caption, swell the icon
        // and restart the shaking.
        if (kind == State)
            return;
        State = kind;
        button.Caption = "";
        factor.Content = kind == MultiplyType.x4 ? "×4" : "×2";
        fillTimer.Node.SetActive(kind is MultiplyType.x2 or MultiplyType.x4);
        shine.SetActive(kind == MultiplyType.ready);
        AdsIconActivate(kind == MultiplyType.ready);
        StartIconAnimationScale();

        // The shaking repeats until it is killed, so it is stopped on every change and started
        // again for the ready state alone.
        shaking?.Kill();
        if (kind == MultiplyType.ready)
            StartShakingX2Marker();
    }

    private void AdsIconActivate(bool active) => adsIcon.Node.SetActive(active);

    private void StartShakingX2Marker() =>
        shaking = this.Every(ShakeSecondsApart, ShakeX2Marker, firstAfter: 0);

    private void StartIconAnimationScale() => button.Swell(1.3f, 0.15f).Eased(Ease.InBounce);

    private void ShakeX2Marker()
    {
        // A punch cut short can leave the marker off its place, so it is put back before the next
        // one starts from there.
        x2Marker.KillTweens();
        x2Marker.At(0, 0).PunchPosition(new(0, 12), 1);
    }
}
