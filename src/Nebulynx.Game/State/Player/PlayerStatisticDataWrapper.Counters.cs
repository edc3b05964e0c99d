/*
 * Forwards statistics properties straight to the save record the wrapper was built on, so a write
 * is in that record at once and nothing is cached here. The setters check no range, raise no event
 * and touch no related counter, so a caller counts with a plain read and write, as in
 * ClickCount++. The two per-session spending amounts do not just grow, because NewSession sets
 * them back to 0.
 */
namespace Nebulynx.Game.State;

// The counters that their callers raise themselves.
public sealed partial class PlayerStatisticDataWrapper
{
    public bool IsComicsShown
    {
        get => data.IsIntoComicsShown;
        set => data.IsIntoComicsShown = value;
    }
    public bool IsFirstPlay
    {
        get => data.IsFirstPlay;
        set => data.IsFirstPlay = value;
    }
    public int ClickCount
    {
        get => data.clickCount;
        set => data.clickCount = value;
    }
    public int MergeCount
    {
        get => data.mergeCount;
        set => data.mergeCount = value;
    }
    public int BoughtVideoCreatureCount
    {
        get => data.buyVideoCreatureCount;
        set => data.buyVideoCreatureCount = value;
    }
    public int BoughtCoinsCreatureCount
    {
        get => data.buyCoinCreatureCount;
        set => data.buyCoinCreatureCount = value;
    }
    public int BoughtDiamondsCreatureCount
    {
        get => data.buyDiamondCreatureCount;
        set => data.buyDiamondCreatureCount = value;
    }
    public int BoughtBestBuyCreatureCount
    {
        get => data.buyCreatureBestBuyButton;
        set => data.buyCreatureBestBuyButton = value;
    }
    public int TravelButtonCount
    {
        get => data.travelButtonCount;
        set => data.travelButtonCount = value;
    }
    public int TaskCompleteCount
    {
        get => data.taskCompleteCount;
        set => data.taskCompleteCount = value;
    }
    public int ComboBonusCount
    {
        get => data.comboBonusCount;
        set => data.comboBonusCount = value;
    }
    public int PopupX2OnStartShownCount
    {
        get => data.popupX2OnStartShownCount;
        set => data.popupX2OnStartShownCount = value;
    }
    /// <summary>
    /// Separate from IncTaskDone, which a report clears: raising one leaves the other as it was.
    /// </summary>
    public int TaskDone
    {
        get => data.taskDone;
        set => data.taskDone = value;
    }
    public int TaskFailed
    {
        get => data.taskFailed;
        set => data.taskFailed = value;
    }
    public int TaskTry
    {
        get => data.taskTry;
        set => data.taskTry = value;
    }
    /// <summary>
    /// IncrementInterstitialCount raises the per-day and the per-report count but not this one, so
    /// the caller has to.
    /// </summary>
    public int InterstitialSummaryCount
    {
        get => data.interstitialSummaryCount;
        set => data.interstitialSummaryCount = value;
    }
    public int RewardInterstitialSummaryCount
    {
        get => data.rewardInterstitialSummaryCount;
        set => data.rewardInterstitialSummaryCount = value;
    }
    /// <summary>
    /// NewSession clears this after it has sent the session event, so the event still sees the sum
    /// of the session that ended.
    /// </summary>
    public ulong SpendedCoins
    {
        get => data.spendCoinsAtLastSession;
        set => data.spendCoinsAtLastSession = value;
    }
    public ulong SpendedDiamond
    {
        get => data.spendCrystalsAtLastSession;
        set => data.spendCrystalsAtLastSession = value;
    }
    /// <summary>
    /// NewSession leaves this sum alone. Spending has to be added here and to SpendedDiamond
    /// separately.
    /// </summary>
    public ulong SpentDiamondForAllGame
    {
        get => data.SpentDiamondForAllGame;
        set => data.SpentDiamondForAllGame = value;
    }
}
