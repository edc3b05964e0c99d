namespace Nebulynx.Game.Economy;

/// <summary>The free cat on a card of its own, for a shop that shows it apart from the list. Taking it closes the shop.</summary>
public sealed class FreeCatShopElem(CatShopPopup popup) : Component
{
    private readonly int idCat = CatSaleTerms.VideoCat(ActiveUniverse.OpenedCats);

    public void BuyForAds() => AdsBehaviour.ShowRewardInterstitial(GetBonusCatAndClosePopup);

    protected override void OnCreated()
    {
        var cat = ActiveUniverse.Cat(idCat);
        var line = this.Sized(PopupWindow.Usual, CatShopElem.Height)
            .AddCard(PopupWindow.Usual, CatShopElem.Height)
            .AddRow(20);
        line.Add(new CatPortrait(cat));
        line.AddLabel(cat.ChangedName, Theme.Name).Sized(380, 60);
        line.Add(new FreeCatButton(BuyForAds));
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
