namespace Nebulynx.Game.State;

/// <summary>The saved counts of how the player plays.</summary>
public sealed partial class PlayerStatisticDataWrapper(PlayerStatisticData data)
{
    public const int DaysCounted = 7;

    public int PlayDay => data.playDay;
    public int DayCount => data.dayCount;
    public int BoughtUpgradeCount => data.buyUpgradeCount;
    public int TravelSwipeCount => data.travelSwipeCount;

    /// <summary>The interstitials shown on each day of the first week.</summary>
    public int[] InterstitialCount => InitInterstitialCount();

    /// <summary>The rewarded videos completed on each day of the first week.</summary>
    public int[] RewardInterstitialCount => InitRewardInterstitialCount();

    internal bool HasChosenPlanetOnSystem => data.HasChosenPlanetOnSystem;

    public int GetNowSession() => data.Session;

    public void NewSession()
    {
        // Reported first: the event tells what was spent in the session that has ended.
        Analitics.SessionStart();
        data.Session++;
        data.incSession++;
        data.spendCrystalsAtLastSession = 0;
        data.spendCoinsAtLastSession = 0;
    }

    /// <summary>Whole days since this was first asked.</summary>
    public int GetRetentionDay()
    {
        if (!MyTimer.HasCustomeTimer(Key.Timer.PlayDay))
            MyTimer.StartCustomeTimer(Key.Timer.PlayDay);
        return MyTimer.GetCustomeTimeInDays(Key.Timer.PlayDay);
    }

    /// <summary>On how many later days the player has come back.</summary>
    public int GetPlayDay()
    {
        var today = GetRetentionDay();
        if (data.playDay < today)
        {
            data.playDay = today;
            data.dayCount++;
        }
        return data.dayCount;
    }

    public void BoughtUpgradeCountPlus() => data.buyUpgradeCount++;

    public int[] InitInterstitialCount() =>
        data.interstitialCount = data.interstitialCount.PaddedTo(DaysCounted);

    public int[] InitRewardInterstitialCount() =>
        data.rewardInterstitialCount = data.rewardInterstitialCount.PaddedTo(DaysCounted);

    public void IncrementInterstitialCount()
    {
        data.interstitialResettingCount++;
        CountToday(InterstitialCount);
    }

    public void IncrementRewardInterstitialCount()
    {
        data.rewardInterstitialResettingCount++;
        CountToday(RewardInterstitialCount);
    }

    private void CountToday(int[] byDay)
    {
        if (GetRetentionDay() is >= 0 and < DaysCounted and var today)
            byDay[today]++;
    }
}
