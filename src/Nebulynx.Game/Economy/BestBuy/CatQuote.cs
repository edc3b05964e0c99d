namespace Nebulynx.Game.Economy;

/// <summary>The coin price of a cat that has been bought so many times.</summary>
public sealed record CatQuote(int Id, int CountBought)
{
    public long Price => CatPrices.GetCoinsPriceForCat(Id, CountBought);
    public long PairPrice => CatPrices.GetCoinsPriceForPair(Id, CountBought);

    /// <summary>As things stand in the active universe.</summary>
    public static CatQuote Of(int idCat) =>
        new(
            idCat,
            PlayerData.PlayerProgressData.GetCountOfBoughtCat(ActiveUniverse.Id, idCat, TypeMoney.Coin)
        );
}
