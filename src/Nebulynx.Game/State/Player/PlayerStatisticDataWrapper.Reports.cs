/*
 * Keeps the counts that a report collects and empties. Callers raise most of them through the
 * plain properties, which read without clearing, while the WithReset methods hand out the count
 * and set the stored field to 0 through Take. A count can therefore be collected once: a second
 * call straight after the first returns 0. Both ways work on the same field of the save record, so
 * what is raised between two reports survives in the record until it is taken.
 */
namespace Nebulynx.Game.State;

// What has happened since the last analytics report; reading a count for the report clears it.
public sealed partial class PlayerStatisticDataWrapper
{
    /// <summary>
    /// Reading this leaves the count in place; GetincMoreCapsulesCountNegativeWithReset is the
    /// reading that empties it.
    /// </summary>
    public int IncMoreCapsulesCountNegative
    {
        get => data.incMoreCapsulesCountNegative;
        set => data.incMoreCapsulesCountNegative = value;
    }
    public int IncMoreCapsulesCountPositive
    {
        get => data.incMoreCapsulesCountPositive;
        set => data.incMoreCapsulesCountPositive = value;
    }
    public int IncBonusCatNegative
    {
        get => data.incBonusCatNegative;
        set => data.incBonusCatNegative = value;
    }
    public int IncBonusCatCountPositive
    {
        get => data.incBonusCatCountPositive;
        set => data.incBonusCatCountPositive = value;
    }
    public int IncX2
    {
        get => data.incX2;
        set => data.incX2 = value;
    }
    public int IncX4
    {
        get => data.incX4;
        set => data.incX4 = value;
    }
    public int IncFreeDiamond
    {
        get => data.incFreeDiamond;
        set => data.incFreeDiamond = value;
    }
    public int IncFreeCat
    {
        get => data.incFreeCat;
        set => data.incFreeCat = value;
    }
    public int IncTaskDone
    {
        get => data.incTaskDone;
        set => data.incTaskDone = value;
    }
    public int IncTaskFailed
    {
        get => data.incTaskFailed;
        set => data.incTaskFailed = value;
    }
    public int IncTaskTry
    {
        get => data.incTaskTry;
        set => data.incTaskTry = value;
    }

    /// <summary>
    /// Has no property to raise it by: NewSession adds 1 here together with the lasting Session
    /// number, which this reset does not touch.
    /// </summary>
    public int GetIncSessionWithReset() => Take(data.incSession, () => data.incSession = 0);

    /// <summary>
    /// Raised by IncrementInterstitialCount. Clearing it leaves the per-day counts in
    /// InterstitialCount as they are.
    /// </summary>
    public int GetInterstitialResettingCountWithReset() =>
        Take(data.interstitialResettingCount, () => data.interstitialResettingCount = 0);

    public int GetRewardInterstitialResettingCountWithReset() =>
        Take(data.rewardInterstitialResettingCount, () => data.rewardInterstitialResettingCount = 0);

    public int GetincMoreCapsulesCountNegativeWithReset() =>
        Take(data.incMoreCapsulesCountNegative, () => data.incMoreCapsulesCountNegative = 0);

    public int GetincMoreCapsulesCountPositiveWithReset() =>
        Take(data.incMoreCapsulesCountPositive, () => data.incMoreCapsulesCountPositive = 0);

    public int GetincBonusCatNegativeWithReset() =>
        Take(data.incBonusCatNegative, () => data.incBonusCatNegative = 0);

    public int GetincBonusCatCountPositiveWithReset() =>
        Take(data.incBonusCatCountPositive, () => data.incBonusCatCountPositive = 0);

    public int GetincX2WithReset() => Take(data.incX2, () => data.incX2 = 0);

    public int GetincX4WithReset() => Take(data.incX4, () => data.incX4 = 0);

    public int GetincFreeDiamondWithReset() => Take(data.incFreeDiamond, () => data.incFreeDiamond = 0);

    public int GetincFreeCatWithReset() => Take(data.incFreeCat, () => data.incFreeCat = 0);

    public int GetIncTaskDoneWithReset() => Take(data.incTaskDone, () => data.incTaskDone = 0);

    public int GetIncTaskFailedWithReset() => Take(data.incTaskFailed, () => data.incTaskFailed = 0);

    public int GetIncTaskTryWithReset() => Take(data.incTaskTry, () => data.incTaskTry = 0);

    /// <summary>
    /// The count is passed by value, so it is fixed before the reset runs. With incX2 at 3, Take
    /// receives 3, the reset stores 0 and the caller gets 3. The field in the reset must be the one
    /// that was read, or one count is reported again and another is lost.
    /// </summary>
    private static int Take(int count, Action reset)
    {
        reset();
        return count;
    }
}
