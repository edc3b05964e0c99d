/*
 * Turns what happens in the game into events for two outlets. Gameplay events are built as name
 * and value pairs and go to LogEvent, which refreshes the user properties and then sends the event
 * to the product client; watched videos take the same path through LogVideo. Launch, first-open
 * and retention events go through Attribute to the plugin's attribution network and leave the user
 * properties alone. First open and retention are sent once, which a mark in Prefs ensures.
 */
namespace Nebulynx.Game.Services;

/// <summary>Reports what the player does: one method for each kind of event.</summary>
public static class Analitics
{
    private const string FirstOpen = "first_open";
    private const string RetentionSentKey = "RetentionDay";

    public static AnalyticsEventNameKeys KeyEvent => GameHelper.KeyEvent;
    public static AnalyticsPropertyNameKeys KeyPropertyName => GameHelper.KeyPropertyName;
    public static AnalyticsPropertyValuesKeys KeyPropertyValue => GameHelper.KeyPropertyValue;

    private static AnalyticsEventNameKeys Event => KeyEvent;
    private static AnalyticsPropertyNameKeys Name => KeyPropertyName;
    private static AnalyticsPropertyValuesKeys Value => KeyPropertyValue;
    /// <summary>
    /// This and the properties below read the player's data anew at each use, so an event carries
    /// the values at the moment of the call. Call a method before or after a change to the wallet
    /// according to which balance should be reported.
    /// </summary>
    private static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;
    private static int Universe => PlayerData.PlayerProgressData.GetActualUniverse;
    /// <summary>
    /// True in the first session until FirstSession has set the mark. From session 2 on it is
    /// false, even if the event was never sent.
    /// </summary>
    private static bool IsFirstOpenDue => Statistics.GetNowSession() == 1 && Prefs.GetInt(FirstOpen) == 0;

    public static void AdsShowInterstitial() => LogEvent(Event.AdShowInterstitial);

    /// <summary>
    /// Carries the same type and bonus as the event of AdsShowX2, so that offers asked for can be
    /// compared with videos shown.
    /// </summary>
    public static void AdsRequestX2(double countOfMoney) =>
        LogEvent(Event.AdRequest, (Name.Type, Value.X2), (Name.Bonus, countOfMoney));

    public static void AdsShowX2(double countOfMoney) => LogVideo(Value.X2, countOfMoney);

    public static void AdsShowDoubleCoins() => LogVideo(Value.X2Upgrade);

    public static void AdsShowX4Coins() => LogVideo(Value.X4Upgrade);

    public static void AdsShowMoreCapsules() => LogVideo(Value.moreCapsules);

    public static void AdsShowBonusEvolve() => LogVideo(Value.bonusEvolve);

    public static void AdsShowBonusCat() => LogVideo(Value.bonusCat);

    public static void AdsShowNoCoins() => LogVideo(Value.coins);

    public static void AdsShowFreeDiamond() =>
        LogVideo(Value.FreeDiamond, FreeDiamondCounterController.RewardCount);

    public static void AdsShowFreeCat(int levelCat) => LogVideo(Value.FreeCat, levelCat);

    /// <summary>
    /// Cat ids run on from region to region, so dividing by CatsPerRegion gives the region: the ids
    /// from 0 to CatsPerRegion - 1 belong to region 0, and the next id begins region 1. The
    /// universe is the player's actual one and is not worked out from the id.
    /// </summary>
    public static void CatWasOpened(int idCat) =>
        LogEvent(
            Event.CatOpen,
            (Name.Galaxy, Universe),
            (Name.Planet, GameHelper.GetPlanetName(Universe, idCat / CatsAndUniversesDB.CatsPerRegion)),
            (Name.Type, idCat)
        );

    public static void SupremeBeingOpen() => LogEvent(Event.SupremeBeingOpen, (Name.Type, Universe));

    public static void OfferPurchasePopupOpened() => LogEvent(Event.OfferPurchasePopupOpened);

    public static void SessionStart() =>
        LogEvent(
            Event.SessionStart,
            (Name.Count, Statistics.GetNowSession()),
            (Name.MoneyRemain, Wallet.Coins),
            (Name.CrystalRemain, Wallet.Diamonds),
            (Name.MoneySpent, Statistics.SpendedCoins),
            (Name.CrystalSpent, Statistics.SpendedDiamond)
        );

    public static void RatedUs(bool isRated) =>
        LogEvent(Event.RateUsShow, (Name.Result, isRated ? Value.Yes : Value.No));

    /// <summary>
    /// A false result is logged as a cancel, whatever the cause. The total is the diamond balance
    /// at the time of the call, so it includes the purchase only if that was credited before.
    /// </summary>
    public static void TryBuyInappDiamonds(string idProduct, int count, bool result) =>
        LogEvent(
            Event.InapShopPurchase,
            (Name.IdProduct, idProduct),
            (Name.Diamonds, count),
            (Name.Total, Wallet.Diamonds),
            (Name.Result, result ? Value.Yes : Value.Cancel)
        );

    public static void TryBuySafe(int count) =>
        LogEvent(Event.InappShopPurchaseSpec, (Name.IdProduct, Key.Iap.Safe), (Name.Diamonds, count));

    /// <param name="level">The upgrade's level before the purchase.</param>
    public static void TruBuyImprovement(
        string type,
        int level,
        bool result,
        TypeMoney typeMoney,
        long price
    ) =>
        LogEvent(
            Event.UpgradePurchase,
            (Name.Type, type),
            (Name.Level, level),
            (Name.Result, result ? Value.Yes : Value.NotEnough),
            (Name.Money, Wallet.Coins),
            (Name.Diamonds, Wallet.Diamonds),
            (Name.CostType, typeMoney),
            (Name.CostValue, price)
        );

    public static void TutorialScenarioPassed(TypeTutorialScenario scenario) =>
        LogEvent(Event.Tutorial, (Name.Scenario, scenario));

    public static void TaskScenarioPassed(TypeTaskScenario scenario) =>
        LogEvent(Event.Task, (Name.Scenario, scenario));

    public static void GalaxyOpen(int universeId) =>
        LogEvent(
            Event.GalaxyOpen,
            (Name.Type, Universe),
            (Name.Cost, Prefs.GetInt(Key.Prefs.DiamondBoughtUniverse + universeId))
        );

    /// <summary>
    /// The name is looked up by universe and region, but the price paid is stored under the
    /// planet's id, which has to be fetched first.
    /// </summary>
    public static void PlanetOpen(int universe, int region)
    {
        var planet = PlayerData.PlayerProgressData.GetSelectedPlanetId(universe, region);
        LogEvent(
            Event.PlanetOpen,
            (Name.Name, GameHelper.GetPlanetName(universe, region)),
            (Name.Type, region),
            (Name.Cost, Prefs.GetInt(Key.Prefs.DiamondBoughtPlanet + planet))
        );
    }

    /// <summary>
    /// Keeps no mark, unlike the two below, so it sends an event at each call.
    /// </summary>
    public static void EverySession() => Attribute("app_launch");

    public static void FirstSession()
    {
        if (IsFirstOpenDue)
            AttributeAndMark(FirstOpen, markKey: FirstOpen);
    }

    public static void RetentionOne()
    {
        // The first call on any day after day 0 sends it. A player who first returns on day 3
        // still gets "retention_1", and later calls find the mark and do nothing.
        if (Statistics.GetRetentionDay() > 0 && Prefs.GetInt(RetentionSentKey) == 0)
            AttributeAndMark("retention_1", RetentionSentKey);
    }

    public static void SetAnalyticsNewUser(bool isNewUser) =>
        TolvenixLocator
            .getPlugin()
            .SetUserNew(isNewUser, TolvenixLocator.userPrivacyData.canShowPersonalizedAds);

    /// <summary><see cref="SetAnalyticsNewUser"/> and <see cref="FirstSession"/> in one.</summary>
    public static void FirstSessionAdv()
    {
        // Has to come before FirstSession, which sets the mark that IsFirstOpenDue reads. The
        // other way round, a new player would be reported as an old one.
        SetAnalyticsNewUser(IsFirstOpenDue);
        FirstSession();
    }

    /// <summary>
    /// A video without a bonus is logged with 0, so the property is present in each of these
    /// events.
    /// </summary>
    private static void LogVideo(string type, object? bonus = null) =>
        LogEvent(Event.AdShow, (Name.Type, type), (Name.Bonus, bonus ?? 0));

    // Exactly one snapshot for each event: taking it clears the counts since the last.
    private static void LogEvent(string eventName, params ReadOnlySpan<(string, object?)> properties)
    {
        // Comes before the event, so that the client already has the current properties when the
        // event reaches it.
        UpdateUserProperties();
        IProductClient.Current.LogEvent(eventName, new(properties));
    }

    private static void UpdateUserProperties() =>
        IProductClient.Current.SetUserProperties(AnaliticsSettings.instance.GetPropertyDictionary());

    private static void Attribute(string eventName) =>
        TolvenixLocator.getPlugin().SendEventForced(eventName, AnalyticsNetwork.Attribution);

    private static void AttributeAndMark(string eventName, string markKey)
    {
        // Marked only after the send: if that throws, the mark stays unset and a later call can
        // try again.
        Attribute(eventName);
        Prefs.SetInt(markKey, 1);
    }
}
