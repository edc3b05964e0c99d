namespace Nebulynx.Game.Field;

/// <summary>Pays a cat's own coins and drops diamonds, each with its pop-up.</summary>
/// <param name="actualCatInfo">Null for diamonds that come from no cat.</param>
public sealed class CatMoneyGeneratorLogic(CatDBItem? actualCatInfo = null)
{
    public void GenerateCoin(Rect bounds, float bonusMultiply, bool randomeDirection)
    {
        // On the universe screen the wallet is already the next universe's while these cats still tick.
        if (actualCatInfo?.IdUniverse != ActiveUniverse.Id)
            return;

        var amount = actualCatInfo.CoinPerSecond * bonusMultiply;
        if (randomeDirection)
            MoneyObjectsPool.GetCoinObjectRD().Show(GetRandomSpawnPoin(bounds), "");
        else
            MoneyObjectsPool.ShowIncome(GetUpCenterSpawnPoin(bounds), amount);
        PlayerData.PlayerResourcesData.AddMoney(amount, TypeMoney.Coin);
    }

    public void GenerateDiamond(Rect bounds, bool addToMoney) =>
        MoneyObjectsPool.GetDiamondObject().Show(GetRandomSpawnPoin(bounds), 1, addToMoney);

    private static Vector2 GetUpCenterSpawnPoin(Rect bounds) => bounds.At(new(0.5f, 1));

    private Vector2 GetRandomSpawnPoin(Rect bounds)
    {
        if (actualCatInfo == ActiveUniverse.Giant)
            bounds = Rect.Around(bounds.Center, bounds.Size with { X = bounds.Width / 3 });
        return bounds.At(new(Rng.Value, Rng.Value));
    }
}
