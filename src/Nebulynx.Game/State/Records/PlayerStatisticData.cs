/*
 * Stores the player's statistics as plain values, which PlayerStatisticDataWrapper reads, raises
 * and clears. The property names are part of the saved form, so renaming one loses its value in
 * existing saves. The members that start with inc, and the two resetting counts, hold what has
 * gathered since the last report, while the rest are not cleared by reporting.
 */
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

public sealed class PlayerStatisticData
{
    public bool IsIntoComicsShown { get; set; }
    public bool IsFirstPlay { get; set; }
    public int Session { get; set; }
    public int incSession { get; set; }
    public int clickCount { get; set; }
    public int mergeCount { get; set; }
    public int buyVideoCreatureCount { get; set; }
    public int buyCoinCreatureCount { get; set; }
    public int buyDiamondCreatureCount { get; set; }
    public int buyUpgradeCount { get; set; }
    public int buyCreatureBestBuyButton { get; set; }
    public int travelButtonCount { get; set; }
    public int travelSwipeCount { get; set; }
    /// <summary>
    /// The latest day on which GetPlayDay counted a visit. If it is 1 and the player returns on day
    /// 4, it becomes 4 but dayCount rises by just 1.
    /// </summary>
    public int playDay { get; set; }
    public int dayCount { get; set; }
    /// <summary>
    /// Indexed by days since the first start. It begins empty and is padded to seven entries when
    /// the wrapper reads it.
    /// </summary>
    public int[] interstitialCount { get; set; } = [];
    public int[] rewardInterstitialCount { get; set; } = [];
    public int interstitialResettingCount { get; set; }
    public int rewardInterstitialResettingCount { get; set; }
    public int interstitialSummaryCount { get; set; }
    public int rewardInterstitialSummaryCount { get; set; }
    public int taskCompleteCount { get; set; }
    public int comboBonusCount { get; set; }
    public int popupX2OnStartShownCount { get; set; }
    public ulong spendCrystalsAtLastSession { get; set; }
    public ulong spendCoinsAtLastSession { get; set; }
    public ulong SpentDiamondForAllGame { get; set; }

    /// <summary>From the time of the single universe; the migration only asks whether the save held it.</summary>
    public int[] chosenPlanetOnSystem
    {
        get;
        // The initializer fills the backing field without running this setter, so the flag stays
        // false until a loaded save supplies the member, even as an empty array.
        set => (field, HasChosenPlanetOnSystem) = (value, true);
    } = [];

    [JsonIgnore]
    public bool HasChosenPlanetOnSystem { get; private set; }

    public int incMoreCapsulesCountNegative { get; set; }
    public int incMoreCapsulesCountPositive { get; set; }
    public int incBonusCatNegative { get; set; }
    public int incBonusCatCountPositive { get; set; }
    public int incX2 { get; set; }
    public int incX4 { get; set; }
    public int incFreeDiamond { get; set; }
    public int incFreeCat { get; set; }
    public int incTaskDone { get; set; }
    public int incTaskFailed { get; set; }
    public int incTaskTry { get; set; }
    public int taskDone { get; set; }
    public int taskFailed { get; set; }
    public int taskTry { get; set; }
}
