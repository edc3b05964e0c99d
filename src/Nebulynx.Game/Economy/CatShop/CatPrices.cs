namespace Nebulynx.Game.Economy;

/// <summary>What cats cost, in the shop and on the best-buy button. A price too large to hold stays at the largest.</summary>
public static class CatPrices
{
    // Single precision on purpose: the second cat has always cost 1567, not 1568.
    private const float BasePrice = 560;
    private const float IdCatPriceFacor = 2.8f;
    private const float BaseBoughtCoef = 1.15f;
    private const int PurchasesPerExtraDiamond = 5;

    public static long GetCoinsPriceForCat(int idCat, int countBought) =>
        long.CreateSaturating(Raise(Raise(BasePrice, IdCatPriceFacor, idCat), BaseBoughtCoef, countBought));

    /// <summary>The cost of buying a cat twice in a row.</summary>
    public static long GetCoinsPriceForPair(int idCat, int countBought) =>
        long.CreateSaturating(
            (Int128)GetCoinsPriceForCat(idCat, countBought) + GetCoinsPriceForCat(idCat, countBought + 1)
        );

    public static int GetDiamondsPriceForCat(int basePriceDiamond, int countBought) =>
        basePriceDiamond + countBought / PurchasesPerExtraDiamond;

    private static double Raise(double price, double factor, int times)
    {
        for (; times > 0 && price < long.MaxValue; times--)
            price *= factor;
        return price;
    }
}
