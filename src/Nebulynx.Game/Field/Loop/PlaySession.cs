/*
 * Tells analytics whether the player is new, schedules a report two seconds later, counts the
 * session, then tallies what is spent, coins and diamonds apart.
 */
namespace Nebulynx.Game.Field;

/// <summary>Counts a session in the statistics, with all that is spent in it.</summary>
internal static class PlaySession
{
    private const float SecondsBeforeReport = 2;

    private static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;

    public static void Open(IHasNode owner)
    {
        // A session count of zero marks a new user, so it is read before NewSession below.
        Analitics.SetAnalyticsNewUser(Statistics.GetNowSession() == 0);
        owner.After(SecondsBeforeReport, Report);
        Statistics.NewSession();
        PlayerData.PlayerResourcesData.RemoveMoneyEvent.Add(owner, CountSpending);
    }

    private static void Report()
    {
        Analitics.FirstSession();
        Analitics.EverySession();
        Analitics.RetentionOne();
    }

    private static void CountSpending(double amount, TypeMoney currency)
    {
        if (currency == TypeMoney.Coin)
        {
            Statistics.SpendedCoins = Plus(Statistics.SpendedCoins);
            return;
        }
        // Whatever is not a coin counts as diamonds, and goes into two counters where coins go
        // into one.
        Statistics.SpendedDiamond = Plus(Statistics.SpendedDiamond);
        Statistics.SpentDiamondForAllGame = Plus(Statistics.SpentDiamondForAllGame);

        // A full counter stays full.
        ulong Plus(ulong counter) => counter + Math.Min((ulong)amount, ulong.MaxValue - counter);
    }
}
