namespace Nebulynx.Lab;

// The click bank and the diamond bowl.
public sealed partial class TestGame
{
    public void FillClickBank() => PetCatUntil(() => The<ClickBankButton>().CurrentState == BankState.ready);

    /// <summary>Taps a full bank and then the pickup that it drops.</summary>
    public DoubledRewardPopup OpenBank(BankButton bank)
    {
        Finger.Tap(bank.Node.ScreenPosition);
        WaitUntil(() => All<SpawnBonus>().Any(Finger.CanTap));
        Finger.Tap(All<SpawnBonus>().First(Finger.CanTap));
        return WaitForPopup<DoubledRewardPopup>();
    }

    /// <summary>Collects every payment from now on that is too large to be the cats' own.</summary>
    public List<double> WatchCoinsOver(double amount)
    {
        var payments = new List<double>();
        PlayerData.PlayerResourcesData.AddMoneyEvent.Add(Persistent, (coins, _) =>
        {
            if (coins > amount)
                payments.Add(coins);
        });
        return payments;
    }
}
