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

    public static void Pay(Absence absence)
    {
        var wallet = PlayerData.PlayerResourcesData;
        var cap = OfflineCap(ActiveUniverse.UpgradeLevel(TypeImprovement.AutoCollectCoins));
        var coins = Coins(absence, cap, wallet.CoinsPerSecondWithoutBooster);
        if (TimeController.Instance.GetTimer(TypeTimer.DoubleCoinsTimer) is { IsDone: true } spent)
            TimeController.Instance.DestroyTimer(spent);
        if (coins <= 0)
            return;

        if (absence.Length < WorthAWelcome || GuiController.Instance.IsSelectScreen)
            wallet.AddMoney(coins, TypeMoney.Coin);
        else
            GuiController.Instance.OpenStartCollectPopup(coins);
    }
}
