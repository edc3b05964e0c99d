/*
 * Puts popups, hats, the magnet's gauge and a free cat card on the screen directly, then has them
 * pictured like other shots. The helpers reach into the running game's stage and nodes instead of
 * tapping, so they depend on its inner structure.
 */
namespace Nebulynx.Lab;

/// <summary>What the shops do not stock. Play cannot reach it, so it is put on the screen by hand.</summary>
public sealed class UnstockedShots : IShots
{
    private static readonly Saves Young = Saves.WithOpenedCats(5);
    /// <summary>
    /// Both magnet shots need the magnet upgrade at level 1 in the save.
    /// </summary>
    private static readonly Saves Magnetic = Young.WithUpgrade(TypeImprovement.UseMagnetTime, 1);

    public IEnumerable<Shot> Shots =>
        [
            new("hat-carousel", Young, game => Show(game, new HatShopPopup())),
            new("cats-in-hats", Young.WithCats(0, 1, 2, 3, 4), PutOnHats),
            new("magnet-bought", Magnetic, game => Show(game, new UseMagnetTimeUpgradeBoughtPopup())),
            new("magnet-progress", Magnetic, RechargeMagnet),
            new("cat-shop-free-card", Saves.WithOpenedCats(2), AddFreeCatCard) { SettleSeconds = 13 },
        ];

    private static void Show(TestGame game, BasePopup popup) =>
        game.Run.Stage.Screen.Add(popup).OnLayer(Layers.Popups).SafeShow();

    private static void PutOnHats(TestGame game)
    {
        foreach (var cat in game.Cats)
            cat.Node.Get<CatsRenderingLogic>()!.VisibleHat = true;
    }

    /// <summary>
    /// The timer is read after 4.5 seconds of play, and the gauge is filled once from what it then
    /// holds. Reading it before the wait would show the start of the run.
    /// </summary>
    private static void RechargeMagnet(TestGame game)
    {
        GameController.Instance.UseMagnetTimerDriver();
        game.Wait(4.5);
        game.The<MainGameWindow>()
            .Add(new MagnetProgress())
            .At(MainScreenPlaces.Magnet)
            .SetFillAmmount(TimeController.Instance.GetTimer(TypeTimer.UseMagnetTimer)!);
    }

    /// <summary>
    /// Single throws unless the shop holds exactly one PopupWindow, so a change to the shop's
    /// layout shows up here.
    /// </summary>
    private static void AddFreeCatCard(TestGame game)
    {
        var shop = game.OpenCatShop();
        shop.Node.FindAll<PopupWindow>().Single().Body.Add(new FreeCatShopElem(shop));
    }
}
