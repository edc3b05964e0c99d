namespace Nebulynx.Game.Economy;

/// <summary>The pauses that keep an offer from coming right after the last one.</summary>
public static class OfferCoolDowns
{
    public static void RestartDouble()
    {
        MyTimer.HardStartCustomeTimer(Key.Timer.sbDoubleCoins);
        RestartQuadruple();
    }

    public static void RestartQuadruple()
    {
        MyTimer.HardStartCustomeTimer(Key.Timer.sbX4Coins);
        RestartGlobal();
    }

    public static void RestartGlobal() => MyTimer.HardStartCustomeTimer(Key.Timer.globalDelay);

    public static void RestartCapsules() => MyTimer.HardStartCustomeTimer(Key.Timer.sbMoreCapsules);
}
