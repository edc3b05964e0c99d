namespace Nebulynx.Game.Economy;

/// <summary>Which cat the best-buy button offers.</summary>
public static class BestBuyRules
{
    /// <summary>The discovered cats of a region that coins can buy, from the lowest up.</summary>
    /// <param name="giant">The last level, which is only ever made by merging, as in the shop.</param>
    public static IEnumerable<int> InitCats(int region, int openedCats, int giant)
    {
        var blocked = openedCats > CatSaleTerms.VideoCatFromNewest ? CatSaleTerms.VideoCat(openedCats) : -1;
        return Enumerable
            .Range(region * CatsAndUniversesDB.CatsPerRegion, CatsAndUniversesDB.CatsPerRegion)
            .Where(id => id < Math.Max(openedCats, 1) && id != blocked && id != giant);
    }

    /// <summary>The cheapest, or the highest of several as cheap, if the coins cover it.</summary>
    public static CatQuote? Metod_TheCheapest(IReadOnlyList<CatQuote> quotes, double coins) =>
        Affordable(quotes.MinBy(quote => (quote.GetPrice(), -quote.Id)), coins);

    /// <summary>
    /// The highest cat worth its price: of two neighbours the higher, if it costs less than merging two of the lower.
    /// </summary>
    public static CatQuote? Method_BestProfit(IReadOnlyList<CatQuote> quotes, double coins)
    {
        var offer = Affordable(quotes is [var only] ? only : null, coins);
        foreach (var (lower, higher) in quotes.Zip(quotes.Skip(1)))
        {
            var bargain = higher.GetPrice() < lower.GetPrice(dual: true) ? higher : null;
            offer = Affordable(bargain, coins) ?? Affordable(lower, coins) ?? offer;
        }
        return offer;
    }

    private static CatQuote? Affordable(CatQuote? quote, double coins) =>
        coins >= quote?.GetPrice() ? quote : null;
}
