namespace Nebulynx.Game.Economy;

/// <summary>The way from an offer to the upgrade that improves it.</summary>
public static class UpgradeShortcut
{
    /// <summary>A small button, with room for the longer word of the two languages at a caption's size.</summary>
    private static readonly Vector2 ButtonSize = new(330, 100);

    private const float CornerMargin = 18;
    private const float PictureScale = 0.82f;

    /// <summary>Closes the offer unanswered, so that it comes back when the shop closes.</summary>
    public static void OpenImprovements(this BasePopup offer)
    {
        offer.Close();
        GuiController.Instance.OpenUpgradePopup();
    }

    /// <summary>Puts a button in the showcase's corner, if the shop has a better level to sell.</summary>
    public static void AddUpgradeButton(this Showcase showcase, BasePopup offer, TypeImprovement kind)
    {
        if (
            PlayerData.PlayerProgressData.IsUpgradeShopElemOpened(ActiveUniverse.Id, kind)
            && UpgradeGoods.Of(kind).GetNextLevelInfoImprovement() is not null
        )
        {
            showcase
                .AddButton("offer_improve", offer.OpenImprovements, ButtonLook.Menu, ButtonSize)
                .WithIcon("icons/upgrade")
                .Named("Improve")
                .At(Anchor.BottomRight, -ButtonSize.X / 2 - CornerMargin, ButtonSize.Y / 2 + CornerMargin);
            // The prize steps up and back a little, out of the button's way.
            showcase.Picture.Scaled(PictureScale).At(0, ButtonSize.Y / 3);
        }
    }
}
