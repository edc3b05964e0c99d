/*
 * Checks the pricing and best-buy rules as plain functions, with no game started. Prices depend on
 * a cat's level and the number already bought, and the rules then choose among quotes built from
 * those two numbers.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class ShopRulesTests
{
    /// <summary>
    /// The last two rows would go beyond a long, and must stop at its largest value instead of
    /// wrapping to a negative price.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 560)]
    [InlineData(1, 0, 1567)]
    [InlineData(0, 1, 643)]
    [InlineData(1, 1, 1803)]
    [InlineData(23, 100, long.MaxValue)]
    [InlineData(0, int.MaxValue, long.MaxValue)]
    public void Coin_prices_rise_with_level_and_purchases_up_to_the_largest(
        int cat,
        int bought,
        long price
    ) => Assert.Equal(price, CatPrices.GetCoinsPriceForCat(cat, bought));

    [Fact]
    public void Two_prices_that_fit_apart_but_not_together_stay_at_the_largest()
    {
        Assert.InRange(CatPrices.GetCoinsPriceForCat(23, 96), 1, long.MaxValue - 1);
        // The pair is this purchase and the next, numbers 95 and 96. Each fits in a long but their
        // sum does not, so the addition needs its own limit.
        Assert.Equal(long.MaxValue, CatPrices.GetCoinsPriceForPair(23, 95));
        Assert.Equal(560 + 643, CatPrices.GetCoinsPriceForPair(0, 0));
    }

    /// <summary>
    /// With six cats opened the video's cat is 3, with ten it is 7. With three nothing is left out,
    /// and with none opened cat 0 is still a candidate.
    /// </summary>
    [Theory]
    [InlineData(0, 6, new[] { 0, 1, 2, 4, 5 })]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(0, 0, new[] { 0 })]
    [InlineData(1, 10, new[] { 6, 8, 9 })]
    [InlineData(4, 25, new int[0])]
    public void Best_buy_leaves_out_the_cat_of_the_video_and_the_giant(
        int region,
        int opened,
        int[] candidates
    ) => Assert.Equal(candidates, BestBuyRules.InitCats(region, opened, giant: 24));

    /// <summary>
    /// An array index is the cat's id and the value its purchases. At 1567 coins cat 0 is cheapest
    /// at 560, and cat 1 is just affordable and more profitable. After eight purchases cat 0 costs
    /// more than cat 1, so the cheapest changes. In the last row both prices sit at the limit, and
    /// the tie goes to cat 1 for one rule and cat 0 for the other.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 559, null, null)]
    [InlineData(new[] { 0 }, 560, 0, 0)]
    [InlineData(new[] { 0, 0 }, 9000, 0, 0)]
    [InlineData(new[] { 0, 0, 0 }, 1567, 0, 1)]
    [InlineData(new[] { 8, 0, 0 }, 2000, 1, 1)]
    [InlineData(new[] { 3, 0 }, 2000, 0, 1)]
    [InlineData(new[] { 3, 0 }, 1000, 0, 0)]
    [InlineData(new[] { 900, 900 }, 1e19, 1, 0)]
    public void Each_rule_picks_its_cat(int[] bought, double coins, int? cheapest, int? bestProfit)
    {
        var quotes = bought.Select((count, id) => new CatQuote(id, count)).ToList();
        Assert.Equal(cheapest, BestBuyRules.Metod_TheCheapest(quotes, coins)?.Id);
        Assert.Equal(bestProfit, BestBuyRules.Method_BestProfit(quotes, coins)?.Id);
    }
}
