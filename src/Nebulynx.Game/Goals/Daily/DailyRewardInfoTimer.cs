/*
 * Decides when the daily rewards' tab appears, what it says and when it leaves. CheckInit shows it
 * at once if enough cats are opened, waits for merges if not, and does nothing once all days are
 * claimed. From ShowButton(true) on, Refresh runs each second and after each claim, reading
 * DailyTrack and handing the outcome to ShowMultiplyUIElements. When the track is over, Refresh
 * slides the tab out and ends its own repetition.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The side tab of the daily rewards: a countdown while the next day is locked, a badge once it is ready.</summary>
public sealed class DailyRewardInfoTimer : Component
{
    private const int StartCat = 7;

    // It lets the excitement of the second planet pass first. Every merge is announced twice.
    private const int MaxStep = 5;
    /// <summary>
    /// Added to the shown x, so the tab waits 200 units to the right of its place.
    /// </summary>
    private const float HiddenOffset = 200;

    private TabButtonSpript tabButton = null!;
    private SideButton button = null!;
    private Tween? refreshing;
    /// <summary>
    /// Counts merge events, not merges, and only those that find enough cats opened.
    /// </summary>
    private int currentStep;
    /// <summary>
    /// The result of the last refresh; null means that no wait was running then.
    /// </summary>
    private TimeSpan? timeLeft;
    /// <summary>
    /// Starts as none, so a tab that is ready from the outset appears without a bounce.
    /// </summary>
    private ButtonState oldState;

    private enum ButtonState
    {
        /// <summary>No countdown: a day is ready.</summary>
        none,
        active,
    }

    private static bool HasComeFarEnough => PlayerData.PlayerProgressData.GetCountOpenedCats(0) >= StartCat;

    protected override void OnCreated()
    {
        var place = MainScreenPlaces.DailyReward;
        tabButton = this.At(place)
            .OnLayer(Layers.Hud)
            .Node.Attach(new TabButtonSpript(place.X, place.X + HiddenOffset));
        tabButton.Init();
        button = this.Add(
                new SideButton("icons/gift", ButtonLook.Coins, GuiController.Instance.OpenDailyRewardPopup),
                "Daily reward"
            )
            .Hidden();
        CheckInit();
    }

    private void CheckInit()
    {
        if (DailyTrack.IsOver)
            return;
        if (HasComeFarEnough)
            ShowButton(true);
        else
            CatController.CatsMergedEvent.Add(this, CheckOnMerge);
    }

    private void CheckOnMerge(int level)
    {
        // The order of the tests matters: events before StartCat is reached leave the count alone.
        // The first four after that return here, and the fifth shows the tab.
        if (!HasComeFarEnough || ++currentStep < MaxStep)
            return;
        // Without this, later merges would show the tab again and add a second handler for claims.
        CatController.CatsMergedEvent.RemoveAll(this);
        ShowButton(true);
    }

    private void ShowButton(bool isShown)
    {
        refreshing?.Kill();
        if (!isShown)
        {
            button.Badge.Hidden();
            tabButton.HideButton();
            return;
        }
        button.Node.SetActive(true);
        tabButton.ShowButton();
        // The first refresh comes without the second's delay, so a ready day gets its caption and
        // badge straight away.
        refreshing = this.Every(1, Refresh, firstAfter: 0);
        // A claim is taken up at once instead of at the next tick.
        DailyRewardPopup.CreateDailyBonus.Add(this, _ => Refresh());
    }

    private void Refresh()
    {
        if (DailyTrack.IsOver)
        {
            ShowButton(false);
            return;
        }

        // A wait is shown from the second refresh that finds it.
        var wasTiming = timeLeft is not null;
        // Overwrites the previous answer, so wasTiming has to be read before it.
        timeLeft = DailyTrack.CheckTimer();
        if (timeLeft is null)
            ShowMultiplyUIElements(ButtonState.none);
        else if (wasTiming)
            ShowMultiplyUIElements(ButtonState.active);
    }

    private void ShowMultiplyUIElements(ButtonState state)
    {
        var isReady = state == ButtonState.none;
        button.Caption = isReady
            ? Localizator.Translate("daily_tab")
            : GameHelper.GetTimeStringLikeTimer(timeLeft ?? default);
        button.Badge.Node.SetActive(isReady);
        // Bounces only when the state flips, not at each tick of the countdown.
        if (state != oldState)
            StartIconAnimationScale();
        oldState = state;
    }

    private void StartIconAnimationScale()
    {
        // Stops a bounce still under way and starts from 1, so that the scale cannot build up.
        button.KillTweens();
        button.Scaled(1).ScaleTo(1.3f, 0.15f).Eased(Ease.InBounce).Yoyo(2);
    }
}
