/*
 * Turns a finished sale into what the player sees: a popup for diamonds, or just a signal early in
 * the game.
 */
namespace Nebulynx.Game.Field;

public sealed partial class GameController
{
    private const int OpenedCatsForGoodsPopup = 2;

    /// <summary>Shows the player what the store has granted. It adds no money itself.</summary>
    private static void PurchaseCompliteHandler(int count, TypeMoney typeMoney)
    {
        Window.RefreshAttentions();
        if (typeMoney != TypeMoney.Diamond)
            return;

        // The count may be a mark instead of an amount: FreeDiamondsMark reads as 3 here, SafeMark
        // as what the safe holds.
        var diamonds = count switch
        {
            StoreItem.FreeDiamondsMark => FreeDiamondCounterController.RewardCount,
            StoreItem.SafeMark => Window.SafeController.SafeDiamonds,
            _ => count,
        };
        // With fewer than two opened cats no popup comes to raise this event, so it is raised at
        // once.
        if (ActiveUniverse.OpenedCats < OpenedCatsForGoodsPopup)
            PlayerData.PlayerResourcesData.AddMoneyEvent.Raise(diamonds, typeMoney);
        else if (count == StoreItem.FreeDiamondsMark)
            GuiController.Instance.OpenFreeDiamondPopup();
        else
            GuiController.Instance.OpenTakeDiamondGoods(diamonds, typeMoney);
    }
}
