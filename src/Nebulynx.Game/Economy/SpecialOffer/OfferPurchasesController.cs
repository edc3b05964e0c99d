namespace Nebulynx.Game.Economy;

/// <summary>
/// Starts and ends the special offer. Its timer is all that is saved of it, so one that has ended comes back
/// after the next launch.
/// </summary>
public sealed class OfferPurchasesController : Component
{
    public const TypeTimer Kind = TypeTimer.OfferPurchase1000DiamondTimer;

    private const int OpenedCatsToOffer = 9;
    private const double OfferSeconds = 24 * 60 * 60;
    private const float QuietSeconds = 0.1f;

    /// <summary>Null unless the offer is running.</summary>
    public static TimerObject? Timer => TimeController.Instance.GetTimer(Kind);

    /// <summary>The newest cat discovered. A universe just entered has none yet, and gives its first.</summary>
    public static CatDBItem CatOnOffer => ActiveUniverse.Cat(Math.Max(0, ActiveUniverse.OpenedCats - 1));

    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    public static bool IsMainConditionPassed() =>
        PlayerData.PlayerProgressData.GetCountOpenedCats(0) >= OpenedCatsToOffer;

    public static void StopOfferPurchase()
    {
        Window.SetActiveOfferPurchaseButton(false);
        if (Timer is { } timer)
            TimeController.Instance.DestroyTimer(timer);
        GuiController.Instance.GetActivePopup<OfferPurchasePopup>()?.Close();
        PlayerData.Save();
    }

    /// <summary>The offer has been paid for: its cat arrives, and it is over.</summary>
    internal static void BuyCompliteHandler()
    {
        GameController.Instance.GiveCat(CatOnOffer.IdCat);
        Log.Info("STOP OFFERR");
        StopOfferPurchase();
    }

    protected override void OnCreated()
    {
        TimeController.Instance.TimerStatusChangedEvent.Add(this, StopIfRunOut);
        if (Timer is not { } timer)
            StartTrackingExtraConditions();
        else if (timer.IsDone || !PlayerData.IsAdsActive)
            StopOfferPurchase();
        else
            Window.SetActiveOfferPurchaseButton(true);
    }

    private static void StopIfRunOut(TimerObject done)
    {
        if (done.TypeTimer == Kind)
            StopOfferPurchase();
    }

    private static void StartOfferPurchase()
    {
        if (!PlayerData.IsAdsActive)
            return;
        // The popup sets it going once the player can see it.
        var time = TimeController.Instance;
        time.CreateTimer(Kind, OfferSeconds).SetPause(true, time.GetCurrentTime());
        GuiController.Instance.OpenOfferPurchase();
        SoundController.Play2D("offer");
    }

    private void StartTrackingExtraConditions() =>
        CatController.CatsMergedEvent.Add(this, ChangedCountMergedCats);

    private void ChangedCountMergedCats(int level)
    {
        if (!IsMainConditionPassed())
            return;
        CatController.CatsMergedEvent.RemoveAll(this);
        StartRoutine(QuietMoment.After(QuietSeconds, StartOfferPurchase));
    }
}
