namespace Nebulynx.Game.Economy;

/// <summary>The way from an offer to the upgrade that improves it.</summary>
public static class UpgradeShortcut
{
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
            showcase
                .Add(new SideButton("icons/upgrade", ButtonLook.Menu, offer.OpenImprovements), "Improve")
                .Captioned("offer_improve")
                .At(Anchor.BottomRight, -92, 104);
    }
}
