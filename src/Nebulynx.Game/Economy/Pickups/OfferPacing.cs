namespace Nebulynx.Game.Economy;

/// <summary>The cool-downs that keep offers from treading on each other's tails.</summary>
public static class OfferPacing
{
    /// <summary>Nothing is offered to a player who has discovered fewer cats.</summary>
    public const int OpenedCatsForOffers = 6;

    private const int GlobalDelaySeconds = 60;

    public static bool CanShowByGlobalTimer() => HasRested(Key.Timer.globalDelay, GlobalDelaySeconds);

    public static void StartGlobalDelay() => MyTimer.HardStartCustomeTimer(Key.Timer.globalDelay);

    /// <summary>Restarts one offer's cool-down, and the one that they all share.</summary>
    public static void Rest(string coolDown)
    {
        MyTimer.HardStartCustomeTimer(coolDown);
        StartGlobalDelay();
    }

    /// <summary>Quadruple income builds on double, so its offer rests along.</summary>
    public static void RestDouble()
    {
        MyTimer.HardStartCustomeTimer(Key.Timer.sbDoubleCoins);
        RestQuadruple();
    }

    public static void RestQuadruple() => Rest(Key.Timer.sbX4Coins);

    /// <summary>Holds back no other offer.</summary>
    public static void RestCapsules() => MyTimer.HardStartCustomeTimer(Key.Timer.sbMoreCapsules);

    public static bool HasRested(string coolDown, int seconds) =>
        MyTimer.GetCustomeTimeInSeconds(coolDown) > seconds;
}
