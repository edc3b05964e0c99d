/*
 * Stages the pictures of the store, its payment sheet, the safe and the side buttons. Most shots
 * start from Playing, with more added where needed, and PayForChest carries on from AskForChest.
 * Several shots share the same taps and differ only in Options or SettleSeconds, which picks the
 * moment of the payment that is seen.
 */
namespace Nebulynx.Lab;

public sealed class StoreShots : IShots
{
    /// <summary>
    /// Serves as the name of the button that AskForChest presses, so it must match the store's
    /// product exactly.
    /// </summary>
    private const string Chest = "com.pemberfold.nebulynx.crystal05";

    private static readonly Saves Playing = Saves
        .WithOpenedCats(9)
        .WithCats(0, 0, 3, 4, 5, 8)
        .WithCoins(12_480)
        .WithDiamonds(23);

    public IEnumerable<Shot> Shots =>
        [
            new("store", Playing, game => game.OpenStore()) { SettleSeconds = 14 },
            new("store-closed", Playing.WithoutAds(), game => game.Press("Plus"))
            {
                Options = new() { Purchases = new() { FailsToStart = true } },
            },
            new("store-sheet", Playing, AskForChest),
            new("store-sheet-paying", Playing, PayForChest) { SettleSeconds = 0.3 },
            new("store-sheet-declined", Playing, PayForChest)
            {
                Options = new() { Purchases = new() { DeclinesPayments = true } },
            },
            new("store-goods", Playing, PayForChest) { SettleSeconds = 2.2 },
            new("store-free-diamonds", Playing, WatchForDiamonds),
            new("store-offer", Playing, game => game.Merge(0)),
            new(
                "store-buttons",
                Playing.WithSafe(1240).WithTimer(TypeTimer.OfferPurchase1000DiamondTimer, 80_000)
            ),
            new("store-every-button", EveryButton, CrowdTheSky) { SettleSeconds = 1.5 },
            new("store-safe-filling", Playing.WithSafe(84), OpenSafe),
            new("store-safe", Playing.WithSafe(1240), OpenSafe) { SettleSeconds = 2.6 },
        ];

    private static Saves EveryButton => Playing.WithEverySideButton();

    /// <summary>
    /// The wait stops 1.5 seconds short of half a crossing, and the shot's SettleSeconds adds those
    /// 1.5, so the picture falls at mid-flight. With a crossing of 20 seconds that is 8.5 + 1.5 =
    /// 10. Change both numbers together.
    /// </summary>
    private static void CrowdTheSky(TestGame game)
    {
        game.FillClickBank();
        game.The<BonusCatController>().StartMovingUfo();
        game.Wait(FlyingOffer.CrossingSeconds / 2 - 1.5);
        game.Spawner.CreateDailyRewardBonus(1);
    }

    private static void AskForChest(TestGame game)
    {
        game.OpenStore();
        game.Press(Chest);
    }

    /// <summary>
    /// Half a second lets the sheet come up before its confirm button is pressed. Settling counts
    /// from that press: 0.3 seconds shows the payment under way, 2.2 the goods.
    /// </summary>
    private static void PayForChest(TestGame game)
    {
        AskForChest(game);
        game.Wait(0.5);
        game.Press("purchase_confirm");
    }

    private static void WatchForDiamonds(TestGame game)
    {
        game.OpenStore();
        game.TapVideoButton();
        game.WatchVideo();
    }

    private static void OpenSafe(TestGame game)
    {
        game.Wait(1);
        game.Press("Safe");
    }
}
