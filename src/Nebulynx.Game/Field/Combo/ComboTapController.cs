/*
 * Each tap on a cat reaches HearTap, which raises CurrentFill from the second tap of a series on,
 * while FixedStep drains it. Passing Full triggers PayOut, which sets resetting; from then on taps
 * are ignored until the drain reaches Empty and Rest clears the state. The meter and the reward
 * only display what is decided here.
 */
namespace Nebulynx.Game.Field;

/// <summary>
/// Quick taps on cats fill a meter that drains by itself. A full meter pays a bonus, and must then run
/// empty before it can be filled again.
/// </summary>
public sealed class ComboTapController(CatController catController) : Component, IFixedStep
{
    private const int TapStartCount = 2;
    private const float SeriesBreakSeconds = 1.5f;
    private const float Full = 0.99f;
    private const float Empty = 0.01f;
    private const int SecondsOfIncome = 50;
    private const string GetBonusSound = "comboBonus";

    private readonly StageSettings stageSettings = StageSettings.Load();
    private ComboMeter meter = null!;
    private ComboReward reward = null!;
    private Tween? seriesBreak;
    private int tapCount;
    private bool resetting;

    public static ComboTapController Instance => Run.Get<ComboTapController>();

    /// <summary>Raised after each payout.</summary>
    public Signal ComboDone { get; } = new();

    public float CurrentFill { get; private set; }

    public void FixedStep()
    {
        // An exact comparison will do, because Rest sets the level to exactly 0.
        if (CurrentFill == 0)
            return;
        // After a payout the meter drains at half speed, which doubles the wait before taps count
        // again.
        var rate = resetting ? stageSettings.DownPow / 2 : stageSettings.DownPow;
        CurrentFill -= rate * Time.FixedDelta;
        if (CurrentFill < Empty)
            Rest();
        else
            meter.ShowFill(CurrentFill);
    }

    protected override void OnCreated()
    {
        Run.Provide(this).At(MainScreenPlaces.ComboMeter).OnLayer(Layers.Hud);
        meter = this.Add(new ComboMeter()).Hidden();
        reward = this.Add(new ComboReward()).Hidden();
        catController.CatClickAdvanceEvent.Add(this, HearTap);
    }

    private void HearTap(Cat cat)
    {
        if (resetting)
            return;
        // Each counted tap restarts the 1.5 seconds, so a series ends only after a pause that
        // long.
        seriesBreak?.Kill();
        seriesBreak = this.After(SeriesBreakSeconds, EndSeries);
        if (++tapCount < TapStartCount)
            return;

        // Added before the meter is shown, so that the stage matches the new level. The level
        // isn't capped and may end up above 1.
        CurrentFill += stageSettings.TapPow;
        meter.ShowTap(CurrentFill, stageSettings.StageAt(CurrentFill));
        if (CurrentFill > Full)
            PayOut(cat);
    }

    private void PayOut(Cat cat)
    {
        resetting = true;
        // The cast comes before the product, so it is worked out in double; 200 coins a second pay
        // 10,000.
        var coins = (double)PlayerData.PlayerResourcesData.CoinsPerSecond * SecondsOfIncome;
        PlayerData.PlayerResourcesData.AddMoney(coins, TypeMoney.Coin);
        PlayerData.PlayerStatisticData.ComboBonusCount++;

        meter.Celebrate();
        reward.Show(coins);
        SoundController.Play2D(GetBonusSound);
        cat.CoinRDRain();
        ComboDone.Raise();
    }

    // A paid meter stays for its praise, and folds away by itself.
    private void EndSeries()
    {
        // Only the count starts over: the next tap fills nothing again, but what is left in the
        // meter keeps draining and is built upon.
        tapCount = 0;
        if (!resetting)
            meter.Hide();
    }

    /// <summary>
    /// Reached by any meter that runs empty, paid or not, and the one place where resetting is
    /// lifted.
    /// </summary>
    private void Rest()
    {
        (CurrentFill, tapCount, resetting) = (0, 0, false);
        meter.Hide();
        reward.Hidden();
    }
}
