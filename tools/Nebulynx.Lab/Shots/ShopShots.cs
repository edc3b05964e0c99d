/*
 * Stages the pictures of the bottom bar, the cat shop and the upgrade shop. Saves set what the
 * shops offer and what the player can pay, and the taps then open a shop or buy in it. Besides the
 * shots written out here, there is one for each entry of UpgradeGoods.OnSale, so a new upgrade on
 * sale gets its picture without a change here.
 */
namespace Nebulynx.Lab;

public sealed class ShopShots : IShots
{
    /// <summary>
    /// Six opened cats are numbered 0 to 5, which is why Unvisited names 3, 4 and 5 as the newest.
    /// </summary>
    private static readonly Saves Young = Saves
        .WithOpenedCats(6)
        .WithCats(0, 1, 1, 3, 4, 5)
        .WithCoins(12_480)
        .WithDiamonds(4);

    /// <summary>The shops are new to this player: the three newest cats and every upgrade not yet seen there.</summary>
    private static readonly Saves Unvisited = Young
        .WithUnseenInShop(3, 4, 5)
        .With(save => save.ProgressData.improvementsInUniverse[0].ShownUpgradeShopElements.Clear());

    /// <summary>
    /// Has the coins and diamonds for the purchase shots; cat 7, which BuyCat buys, is among its
    /// twelve opened cats.
    /// </summary>
    private static readonly Saves Rich = Saves.WithOpenedCats(12).WithCoins(5e6).WithDiamonds(23);

    public IEnumerable<Shot> Shots =>
        [
            new("bottom-bar", Unvisited) { SettleSeconds = 2.3 },
            new("bottom-bar-no-coins", Saves.WithOpenedCats(4)),
            new("cat-shop", Unvisited, game => game.OpenCatShop()) { SettleSeconds = 13 },
            new("cat-shop-first", Saves.WithOpenedCats(2).WithCoins(700), game => game.OpenCatShop()),
            new(
                "cat-shop-full",
                Saves
                    .WithOpenedCats(25)
                    .WithCoins(2e12)
                    .WithDiamonds(36)
                    .WithTimer(TypeTimer.FreeCatDelay, 95),
                game => game.OpenCatShop()
            ),
            new("cat-shop-purchase", Rich, BuyCat) { SettleSeconds = 0.7 },
            new("upgrade-shop-first", Saves.WithOpenedCats(4).WithCoins(2400), game =>
                game.OpenUpgradeShop()
            ),
            new(
                "upgrade-shop",
                Rich.WithUpgrade(TypeImprovement.CreatingCapsuleTime, 4)
                    .WithUpgrade(TypeImprovement.AutoCollectCoins, 2)
                    .WithUpgrade(TypeImprovement.DoubleCoins, 1)
                    .WithUpgrade(TypeImprovement.MoreCapsules, 4),
                game => game.OpenUpgradeShop()
            ),
            .. UpgradeGoods.OnSale.Select(goods => new Shot(
                $"upgrade-bought-{Path.GetFileName(goods.Picture)}",
                Rich,
                game =>
                {
                    // The shop has to be open before the purchase, which is made in it. The shot's
                    // name takes the picture's file name as it stands, so two goods with equal
                    // file names would get the same shot name.
                    game.OpenUpgradeShop();
                    game.BuyUpgrade(goods.Kind);
                }
            )
            {
                SettleSeconds = 3,
            }),
        ];

    private static void BuyCat(TestGame game)
    {
        game.OpenCatShop();
        game.BuyCat(7);
    }
}
