namespace Nebulynx.Game.Economy;

/// <summary>The free cat on a card of its own, for a shop that shows it apart from the list. Taking it closes the shop.</summary>
public sealed class FreeCatShopElem(CatShopPopup popup) : Component
{
    private readonly int idCat = CatSaleTerms.VideoCat(ActiveUniverse.OpenedCats);

    public void BuyForAds() => AdsBehaviour.ShowRewardInterstitial(GetBonusCatAndClosePopup);

    protected override void OnCreated()
    {
        // Laid out as a row of the list, so that it stands in line with them.
        var cat = ActiveUniverse.Cat(idCat);
        var list = popup.Shelves.Node;
        var card = this.Sized(list.Parent!.Size.X, CatShopElem.Height)
            .AddCard(list.Size.X, CatShopElem.Height)
            .Docked(Anchor.Left, list.Position.X);
        card.Add(new CatPortrait(cat)).Docked(Anchor.Left, CatShopElem.PortraitLeft, 4);
        CatShopElem.AddName(card, cat, y: 0);
        card.Add(new FreeCatButton(BuyForAds)).At(Anchor.Right, -CatShopElem.ButtonsFromRight, 0);
    }

    private void GetBonusCatAndClosePopup()
    {
        GameController.Instance.GiveCat(idCat);
        GameController.Instance.StartShowLightings();
        SoundController.Play2D("magic");
        popup.Close();
        PlayerData.PlayerStatisticData.IncFreeCat++;
        Analitics.AdsShowFreeCat(idCat);
        FreeCatButton.StartCoolDown();
        PlayerData.Save();
    }
}
