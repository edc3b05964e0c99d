namespace Nebulynx.Game.Economy;

/// <summary>The coin price of a cat that has been bought so many times.</summary>
public sealed record CatQuote(int Id, int CountBought)
{
    /// <param name="dual">For buying it twice in a row.</param>
    public long GetPrice(bool dual = false) =>
        dual
            ? CatPrices.GetCoinsPriceForPair(Id, CountBought)
            : CatPrices.GetCoinsPriceForCat(Id, CountBought);

    /// <summary>As things stand in the active universe.</summary>
    public static CatQuote Of(int idCat) =>
        new(
            idCat,
            PlayerData.PlayerProgressData.GetCountOfBoughtCat(ActiveUniverse.Id, idCat, TypeMoney.Coin)
        );
}
