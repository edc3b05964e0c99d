namespace Nebulynx.Game.Economy;

/// <summary>Double and quadruple income. Each is a saved timer, and counts for as long as that timer exists.</summary>
public static class IncomeBoosters
{
    public const int QuadrupleMinutes = 2;

    public static int DoubleMinutes => (int)ActiveUniverse.UpgradeValue(TypeImprovement.DoubleCoins);
    public static TimerObject? Double => Clocks.GetTimer(TypeTimer.DoubleCoinsTimer);
    public static TimerObject? Quadruple => Clocks.GetTimer(TypeTimer.x4CoinsTimer);

    /// <summary>The booster that decides the income.</summary>
    public static TimerObject? Strongest => Quadruple ?? Double;

    public static bool IsQuadrupleFree => Prefs.GetInt(Key.Prefs.ShowSBX4CoinsForAdsPopup) == 0;

    private static ITimeController Clocks => TimeController.Instance;

    public static void ActivateX2()
    {
        OfferPacing.RestDouble();
        Prefs.SetInt(Key.Prefs.ShowSBDoubleCoinsForAdsPopup, 1);
        Start(TypeTimer.DoubleCoinsTimer, DoubleMinutes);
    }

    public static void ActivateX4()
    {
        OfferPacing.RestQuadruple();
        Prefs.SetInt(Key.Prefs.ShowSBX4CoinsForAdsPopup, 1);
        Start(TypeTimer.x4CoinsTimer, QuadrupleMinutes);
        SoundController.Play2D("NewCat");
    }

    public static void Start(TypeTimer kind, int minutes)
    {
        Clocks.CreateTimer(kind, Seconds(minutes));
        GameController.Instance.ReCalculateCPS();
        PlayerData.Save();
    }

    /// <summary>Lets running double income last as if it had been started at the upgrade's present level.</summary>
    public static void StretchDouble()
    {
        if (Double is { IsDone: false } timer)
            timer.TimeEnd = Math.Max(timer.TimeEnd, timer.TimeStart + Seconds(DoubleMinutes));
    }

    public static void RemoveFinished()
    {
        while (Strongest is { IsDone: true } finished)
        {
            Log.Info("STOP X TIMER");
            Clocks.DestroyTimer(finished);
        }
    }

    private static double Seconds(int minutes) => TimeSpan.FromMinutes(minutes).TotalSeconds;
}
