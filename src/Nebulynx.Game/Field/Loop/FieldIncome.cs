namespace Nebulynx.Game.Field;

/// <summary>The coins that all the cats of the universe bring in together, once a second.</summary>
public sealed class FieldIncome
{
    private float addCoinsPerSecondTime = 1;
    private float boosterFactor;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    public void CalculateCoinsPerSecond()
    {
        var table = CatsAndUniversesDB.GetAllCatInfos(ActiveUniverse.Id);
        var counts = Wallet.GetCountCatsByIds(ActiveUniverse.Id, table.Length);
        var sum = 0f;
        foreach (var (id, cat) in table.Index())
            sum += cat.CoinPerSecond * (cat == ActiveUniverse.Giant ? ActiveUniverse.GiantsMade : counts[id]);
        boosterFactor = PlayerData.GetMultiplyCoinFactor;
        Wallet.CoinsPerSecond = sum;
    }

    /// <summary>One frame; true if it paid. A long frame pays once, like any other.</summary>
    public bool CheckTimeTillAddCoinsPerSecond()
    {
        if (boosterFactor != PlayerData.GetMultiplyCoinFactor)
            CalculateCoinsPerSecond();

        addCoinsPerSecondTime -= Time.Delta;
        if (addCoinsPerSecondTime > 0)
            return false;
        addCoinsPerSecondTime = 1;
        Wallet.AddMoney(Wallet.CoinsPerSecond, TypeMoney.Coin);
        return true;
    }
}
