namespace Nebulynx.Lab;

/// <summary>What a sensible player spends money on next.</summary>
public static class ShoppingList
{
    /// <summary>The shop opens on its newest rows, and the cats further up are not worth the merging.</summary>
    private const int RowsInView = 6;

    private const double SecondsWorthSavingForNovelty = 300;
    private const double SecondsWorthSavingForLevel = 45;

    public static IEnumerable<UpgradeGoods> UpgradesInShop =>
        UpgradeGoods.OnSale.Where(goods =>
            PlayerData.PlayerProgressData.IsUpgradeShopElemOpened(ActiveUniverse.Id, goods.Kind)
        );

    /// <summary>The upgrade to buy now, if any.</summary>
    public static UpgradeGoods? Upgrade =>
        WantedUpgrade is { } goods && CanPay(goods.GetNextLevelInfoImprovement()!) ? goods : null;

    /// <summary>The cat to buy now: none while saving for an upgrade, or for a better bargain.</summary>
    public static CatQuote? Cat =>
        WantedUpgrade is null && BestBargain is { } quote && Wallet.Coins >= quote.GetPrice() ? quote : null;

    /// <summary>Diamonds go to lasting upgrades first.</summary>
    public static double SpareDiamonds =>
        UpgradesInShop.Any(goods => goods.GetNextLevelInfoImprovement()?.TypeMoney == TypeMoney.Diamond)
            ? 0
            : Wallet.Diamonds;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    private static UpgradeGoods? WantedUpgrade =>
        UpgradesInShop.Where(IsWorthIt).MinBy(goods => goods.GetNextLevelInfoImprovement()!.Price);

    /// <summary>A cat is worth two of the level below.</summary>
    private static CatQuote? BestBargain =>
        Enumerable
            .Range(0, Math.Max(ActiveUniverse.OpenedCats, 1))
            .TakeLast(RowsInView)
            .Where(level => IsSoldForCoins(level) && ActiveUniverse.HasRoomFor(level))
            .Select(CatQuote.Of)
            .MinBy(quote => quote.GetPrice() / Math.Pow(2, quote.Id));

    private static bool IsSoldForCoins(int level) =>
        CatSaleTerms.Of(level, ActiveUniverse.OpenedCats, ActiveUniverse.Giant.IdCat).ForCoins;

    private static bool CanPay(ImprovementLevelInfo level) =>
        Wallet.IsEnoughtMoneyForRemove(level.Price, level.TypeMoney);

    private static bool IsWorthIt(UpgradeGoods goods) =>
        goods.GetNextLevelInfoImprovement() switch
        {
            null => false,
            { TypeMoney: TypeMoney.Coin } next => next.Price
                <= Wallet.CoinsPerSecond
                    * (goods.Level == 0 ? SecondsWorthSavingForNovelty : SecondsWorthSavingForLevel),
            var next => CanPay(next),
        };
}
