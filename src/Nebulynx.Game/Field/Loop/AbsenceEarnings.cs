namespace Nebulynx.Game.Field;

/// <summary>The coins that the cats earned while the game was not running.</summary>
public static class AbsenceEarnings
{
    /// <summary>A shorter absence is paid without ceremony.</summary>
    private static readonly TimeSpan WorthAWelcome = TimeSpan.FromMinutes(10);

    /// <summary>How much of an absence earns coins.</summary>
    public static TimeSpan OfflineCap(int bankLevel) =>
        TimeSpan.FromHours(bankLevel == 0 ? 1 : 1.5 + 0.5 * bankLevel);

    /// <param name="coinsPerSecond">The rate without any booster.</param>
    public static double Coins(Absence absence, TimeSpan cap, float coinsPerSecond)
    {
        var paid = Math.Min(absence.Length.TotalSeconds, cap.TotalSeconds);
        var doubled = Math.Floor(Math.Min(absence.Doubled.TotalSeconds, paid));
        return (paid + doubled) * coinsPerSecond;
    }

    /// <summary>Pays the coins of an absence, and those held back from earlier ones, with a welcome if one was long.</summary>
    public static void Pay(Absence absence)
    {
        var wallet = PlayerData.PlayerResourcesData;
        var coins = Earned(absence) + wallet.AbsenceCoinsOwed;
        var isWelcomed = IsWorthAWelcome(absence) || wallet.IsAbsenceOwedWelcomed;
        (wallet.AbsenceCoinsOwed, wallet.IsAbsenceOwedWelcomed) = (0, false);
        if (coins <= 0)
            return;

        if (!isWelcomed || GuiController.Instance.IsSelectScreen)
            wallet.AddMoney(coins, TypeMoney.Coin);
        else
            GuiController.Instance.OpenStartCollectPopup(coins);
    }

    /// <summary>Counts the coins of an absence as they stand now, and keeps them, and the welcome, for a later payment.</summary>
    public static void HoldBack(Absence absence)
    {
        var wallet = PlayerData.PlayerResourcesData;
        wallet.AbsenceCoinsOwed += Earned(absence);
        wallet.IsAbsenceOwedWelcomed |= IsWorthAWelcome(absence);
    }

    private static bool IsWorthAWelcome(Absence absence) => absence.Length >= WorthAWelcome;

    private static double Earned(Absence absence)
    {
        var cap = OfflineCap(ActiveUniverse.UpgradeLevel(TypeImprovement.AutoCollectCoins));
        if (TimeController.Instance.GetTimer(TypeTimer.DoubleCoinsTimer) is { IsDone: true } spent)
            TimeController.Instance.DestroyTimer(spent);
        return Coins(absence, cap, PlayerData.PlayerResourcesData.CoinsPerSecondWithoutBooster);
    }
}
