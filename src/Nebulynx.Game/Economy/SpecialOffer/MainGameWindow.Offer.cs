/*
 * Lets the offer's controller show or hide its side button, and tells the closing popup where on
 * the screen to fly.
 */
namespace Nebulynx.Game.Field;

public sealed partial class MainGameWindow
{
    private OfferPurchaseTab offerTab = null!;

    /// <summary>On the screen.</summary>
    public Vector2 GetOfferPurchaseButtonPosition => offerTab.Node.ScreenPosition;

    public void TryOpenOfferPopup() => GuiController.Instance.OpenOfferPurchase();

    public void SetActiveOfferPurchaseButton(bool value)
    {
        if (value)
            offerTab.Show();
        else
            CloseOffer();
    }

    public void CloseOffer() => offerTab.Hide();
}
