/*
 * Builds the named values that describe the player at one moment. GetPropertyDictionary starts
 * from the install referrer, which is split into pairs once per instance, and then passes one
 * snapshot through the Add and Take steps, which fill it from the statistics, the progress, the
 * wallet and Prefs. They write by name, so a later value replaces an earlier one. Taking a
 * snapshot is more than a read: it resets counts, may move the play day on and stores the first
 * date if there is none, so an extra call changes what the next one reports.
 */
namespace Nebulynx.Game.Services;

/// <summary>Takes the snapshot of the player that goes with every event.</summary>
public sealed class AnaliticsSettings
{
    public static AnaliticsSettings instance => Run.GetOrCreate(static () => new AnaliticsSettings());

    /// <summary>The local date of the first snapshot, such as 7.3.2021.</summary>
    public static string FirstSessionStamp
    {
        get
        {
            var today = Clock.LocalNow;
            // Written only while the key is missing, so every later read returns the stored text
            // and not today's date. Day and month carry no leading zeros, so these texts do not
            // sort by date.
            if (!Prefs.Has(Key.Prefs.SavedTimeStamp))
                Prefs.SetString(Key.Prefs.SavedTimeStamp, $"{today.Day}.{today.Month}.{today.Year}");
            return Prefs.GetString(Key.Prefs.SavedTimeStamp);
        }
    }

    /// <summary>
    /// Filled on the first read and then kept, so this instance does not see a referrer that
    /// changes afterwards.
    /// </summary>
    public IReadOnlyDictionary<string, string> ReferrerDictionary => field ??= InitDictionary();

    public static AnalyticsEventNameKeys KeyEvent => GameHelper.KeyEvent;
    public static AnalyticsPropertyNameKeys KeyPropertyName => GameHelper.KeyPropertyName;
    public static AnalyticsPropertyValuesKeys KeyPropertyValue => GameHelper.KeyPropertyValue;

    private static AnalyticsPropertyNameKeys Name => KeyPropertyName;
    private static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;

    /// <summary>Adds what belongs in every event's own properties: nothing, as it all travels in the snapshot.</summary>
    public static AnalyticsProperties AddPropertyTo(AnalyticsProperties properties) => properties;

    /// <summary>The pairs of a text like "a=1&amp;b=2". Of two with one name, the first holds.</summary>
    public static OrderedDictionary<string, string> SplitString(string text)
    {
        var pairs = new OrderedDictionary<string, string>();
        // A piece without an equals sign adds nothing, so "EMPTY_REFERRER" gives no pairs. Only
        // the first two parts count: "a=b=c" gives a the value b, and "a=" gives it an empty text.
        // Percent escapes stay as they are.
        foreach (var piece in text.Split('&'))
            if (piece.Split('=') is [var name, var value, ..])
                pairs.TryAdd(name, value);
        return pairs;
    }

    /// <summary>Clears the counts since the last snapshot, and may advance the play day.</summary>
    public AnalyticsProperties GetPropertyDictionary()
    {
        // The referrer goes first, so that none of its names can replace one of the game's own values.
        var snapshot = new AnalyticsProperties();
        // A referrer name that equals one of the game's keeps its early place in the order, but
        // its value is replaced when a later step sets that name.
        foreach (var (name, value) in ReferrerDictionary)
            snapshot[name] = value;
        AddPlayAndProgress(snapshot);
        AddAdsByDay(snapshot);
        TakeCountsSinceLast(snapshot);
        AddDays(snapshot);
        AddTotals(snapshot);
        return snapshot;
    }

    private static OrderedDictionary<string, string> InitDictionary()
    {
        var referrer = new ReferrerReceiver().GetFullReferrerString;
        var pairs = SplitString(referrer);
        // Set last and through the indexer, so that the whole text wins over a pair in the
        // referrer that happens to bear this name.
        pairs[Name.FullReferrerString] = referrer;
        return pairs;
    }

    private static void AddPlayAndProgress(AnalyticsProperties snapshot)
    {
        var (progress, wallet) = (PlayerData.PlayerProgressData, PlayerData.PlayerResourcesData);
        // The galaxy count falls back to 1 when nothing is saved, so a new player reports one open
        // galaxy and not none.
        snapshot.Set(
            (Name.ClickMeh, Statistics.ClickCount),
            (Name.MergeMeh, Statistics.MergeCount),
            (Name.BuyCreatureVideo, Statistics.BoughtVideoCreatureCount),
            (Name.BuyCreatureCoin, Statistics.BoughtCoinsCreatureCount),
            (Name.BuyCreatureDiamond, Statistics.BoughtDiamondsCreatureCount),
            (Name.BuyUpgrade, Statistics.BoughtUpgradeCount),
            (Name.BuyCreatureBestBuy, Statistics.BoughtBestBuyCreatureCount),
            (Name.CatOpen, progress.GetCountTrulyOpenedCatsAll()),
            (Name.SupremeBeingOpened, progress.GetUniverseDoneCount()),
            (Name.PlanetOpened, progress.GetCountAllOpenedRegions()),
            (Name.GalaxyOpened, Prefs.GetInt(Key.Prefs.GalaxyOpened, 1)),
            (Name.TravelButtonCount, Statistics.TravelButtonCount),
            (Name.TravelSwipeCount, Statistics.TravelSwipeCount),
            (Name.Coins, wallet.Coins),
            (Name.Crystals, wallet.Diamonds),
            (Name.SafeCrystals, wallet.SafeDiamonds)
        );
    }

    private static void AddAdsByDay(AnalyticsProperties snapshot)
    {
        // The day number, from 0, is joined to the end of the name, which gives each day its own
        // pair of entries. Both arrays need at least DaysCounted elements, or the index throws.
        for (var day = 0; day < PlayerStatisticDataWrapper.DaysCounted; day++)
            snapshot.Set(
                (Name.ShowInterstitialInDay + day, Statistics.InterstitialCount[day]),
                (Name.ShowRewardInDay + day, Statistics.RewardInterstitialCount[day])
            );
    }

    /// <summary>
    /// Reading one of these counts also resets it, so two snapshots never share a count. If a
    /// caller drops a snapshot, its counts do not come back in the next one.
    /// </summary>
    private static void TakeCountsSinceLast(AnalyticsProperties snapshot) =>
        snapshot.Set(
            (Name.ShowInterstitial, Statistics.GetInterstitialResettingCountWithReset()),
            (Name.ShowReward, Statistics.GetRewardInterstitialResettingCountWithReset()),
            (Name.IncSession, Statistics.GetIncSessionWithReset()),
            (Name.IncMoreCapsulesNegative, Statistics.GetincMoreCapsulesCountNegativeWithReset()),
            (Name.IncMoreCapsulesPositive, Statistics.GetincMoreCapsulesCountPositiveWithReset()),
            (Name.IncBonusCatNegative, Statistics.GetincBonusCatNegativeWithReset()),
            (Name.IncBonusCatPositive, Statistics.GetincBonusCatCountPositiveWithReset()),
            (Name.IncX2, Statistics.GetincX2WithReset()),
            (Name.IncX4, Statistics.GetincX4WithReset()),
            (Name.IncFreeDiamond, Statistics.GetincFreeDiamondWithReset()),
            (Name.IncFreeCat, Statistics.GetincFreeCatWithReset()),
            (Name.IncTaskDone, Statistics.GetIncTaskDoneWithReset()),
            (Name.IncTaskFailed, Statistics.GetIncTaskFailedWithReset()),
            (Name.IncTaskTry, Statistics.GetIncTaskTryWithReset())
        );

    // The first snapshot of a new day still carries the counts of the day before, and so it names that day.
    private static void AddDays(AnalyticsProperties snapshot)
    {
        // The lower of the two days goes out: a play day of 3 with a retention day of 5 gives 3,
        // and 5 with 2 gives 2.
        snapshot.Set(
            (Name.RetentionDay, Math.Min(Statistics.PlayDay, Statistics.GetRetentionDay())),
            (Name.PlayDay, Statistics.DayCount)
        );
        // The result is dropped, as the call is made for its effect on the play day. It has to
        // come after the values above are read, or they would already name the new day.
        Statistics.GetPlayDay();
    }

    /// <summary>
    /// Reading FirstSessionStamp here means that the first snapshot stores the date, unless
    /// something has read it sooner.
    /// </summary>
    private static void AddTotals(AnalyticsProperties snapshot) =>
        snapshot.Set(
            (Name.TasksComplete, Statistics.TaskCompleteCount),
            (Name.CombobonusComplete, Statistics.ComboBonusCount),
            (Name.X2Count, Statistics.PopupX2OnStartShownCount),
            (Name.TimeStamp, FirstSessionStamp),
            (Name.InterstitialSummary, Statistics.InterstitialSummaryCount),
            (Name.RewardInterstitialSummary, Statistics.RewardInterstitialSummaryCount),
            (Name.DailyRewardCount, Prefs.GetInt(Key.Prefs.ReadyReward)),
            (Name.TaskDone, Statistics.TaskDone),
            (Name.TaskFailed, Statistics.TaskFailed),
            (Name.TaskTry, Statistics.TaskTry),
            (Name.TaskSkillLevel, Prefs.GetInt(Key.Prefs.TaskSkill))
        );
}
