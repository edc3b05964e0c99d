namespace Nebulynx.Game.Services;

/// <summary>When an advertisement may be shown, and the counting of those that were.</summary>
public static class AdsBehaviour
{
    private const int InterstitialCoolDownSeconds = 90;
    private const int RewardCoolDownSeconds = 10;

    /// <summary>A newcomer is left in peace until this region is open.</summary>
    private const int FirstRegionWithAds = 1;

    private static readonly IReadOnlyList<int> RewardedVideoThresholds = [1, 3, 10, 20, 100, 300];

    public static bool IsVideoShowing => Plugin.IsRewardedVideoShowing;

    private static ITolvenix Plugin => TolvenixLocator.getPlugin();
    private static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;

    private static bool GetsInterstitials =>
        PlayerData.IsAdsActive && PlayerData.PlayerProgressData.IsRegionOpened(FirstRegionWithAds);

    /// <summary>Restarts both cool-downs.</summary>
    public static void Init()
    {
        StartTimer();
        StartTimerForReward();
    }

    public static void StartTimer() => MyTimer.HardStartCustomeTimer(Key.Timer.showads);

    public static void StartTimerForReward() => MyTimer.HardStartCustomeTimer(Key.Timer.showRewardAds);

    public static bool CanShowAdsByTimer() =>
        MyTimer.GetCustomeTimeInSeconds(Key.Timer.showads) > InterstitialCoolDownSeconds;

    public static bool CanShowRewardByTimer() =>
        MyTimer.GetCustomeTimeInSeconds(Key.Timer.showRewardAds) > RewardCoolDownSeconds;

    public static bool isInterstitialConditionsAllow() =>
        GetsInterstitials && CanShowAdsByTimer() && Plugin.IsInterstitialLoaded;

    public static bool CanShowRewardVideo() => CanShowRewardByTimer() && Plugin.IsRewardedVideoLoaded;

    /// <summary>Shows an interstitial if one is due, and tells whether it was.</summary>
    public static bool ShowInterstitial() => ShowInterstitialIf(isInterstitialConditionsAllow());

    /// <summary>Like <see cref="ShowInterstitial"/>, but heedless of the cool-down.</summary>
    public static bool ShowInterstitialHard() =>
        ShowInterstitialIf(GetsInterstitials && Plugin.IsInterstitialLoaded);

    /// <summary>Plays a rewarded video; ask <see cref="CanShowRewardVideo"/> first.</summary>
    /// <param name="onWatchComplete">Runs once, if the video is watched to its end.</param>
    /// <param name="onClose">Runs last in any case, also when there was no video to show.</param>
    public static void ShowRewardInterstitial(Action onWatchComplete, Action? onClose = null) =>
        Plugin.ShowRewardedVideoAd(() => CompleteVideo(onWatchComplete), onClose);

    public static void SendRewardMilestoneEvent()
    {
        var watched = Statistics.RewardInterstitialSummaryCount;
        if (RewardedVideoThresholds.Contains(watched))
            Plugin.SendEventForced($"rew_{watched}", AnalyticsNetwork.Attribution);
    }

    private static bool ShowInterstitialIf(bool isAllowed)
    {
        if (!isAllowed)
            return false;
        Statistics.IncrementInterstitialCount();
        Statistics.InterstitialSummaryCount++;
        StartTimer();
        Analitics.AdsShowInterstitial();
        Plugin.ShowInterstitial();
        return true;
    }

    private static void CompleteVideo(Action grantReward)
    {
        Statistics.IncrementRewardInterstitialCount();
        Statistics.RewardInterstitialSummaryCount++;
        Init();
        grantReward();
        SendRewardMilestoneEvent();
    }
}
