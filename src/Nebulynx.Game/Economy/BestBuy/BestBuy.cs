namespace Nebulynx.Game.Economy;

/// <summary>Sells one cat of the planet in view with a single tap, at the shop's own price.</summary>
public sealed class BestBuy : ButtonWithAttention
{
    private const float RefreshSeconds = 1;

    private BestBuyView view = null!;

    public Signal BestBuyEvent { get; } = new();

    /// <summary>Offers the best value for the coins instead of the cheapest cat.</summary>
    public bool MethodBestProfit { get; set; }

    /// <summary>Null while the player can afford no cat here.</summary>
    public CatQuote? Offer { get; private set; }

    public bool Active => Offer is not null;

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public void ChangeMethod() => MethodBestProfit = !MethodBestProfit;

    public void GlowSetActive(bool active) => view.GlowSetActive(active);

    public void Refresh() => Calculate(resetActivity: false);

    /// <summary>Also plays the button's entrance or exit when the offer has not changed.</summary>
    public void RefreshWithResetActivity() => Calculate(resetActivity: true);

    public void TryBuyHandler()
    {
        view.Punch();
        if (Offer is not { } offer)
            return;
        if (!ActiveUniverse.HasRoomFor(offer.Id) && !TutorialController.Instance.IsTutorialActive())
            GuiController.Instance.OpenNoRoomPopup(offer.Id, openCatsShopPopupOnClose: false);
        else if (PlayerData.PlayerResourcesData.RemoveMoney(offer.GetPrice(), TypeMoney.Coin))
            HandOver(offer.Id);
        else
            GuiController.Instance.OpenNoCoinsPopup();
    }

    protected override void OnCreated() =>
        view = this.Sized(BestBuyView.Size).Add(new BestBuyView(TryBuyHandler), "Best buy");

    protected override void OnFirstFrame()
    {
        CatShopPopup.CatBought.Add(this, Refresh);
        GuiController.Instance.EndChangeRegionEvent.Add(this, RefreshWithResetActivity);
        // Another universe, or a restart, must not leave the old offer standing for the rest of the second.
        Progress.UniverseSelected.Add(this, RefreshWithResetActivity);
        Progress.OpenedNewCatEvent.Add(this, Refresh);
        this.Every(RefreshSeconds, Refresh);
        RefreshWithResetActivity();
    }

    private void Calculate(bool resetActivity)
    {
        var before = Offer?.Id;

        var coins = PlayerData.PlayerResourcesData.Coins;
        var quotes = BestBuyRules
            .InitCats(PlayerData.ActualRegion, ActiveUniverse.OpenedCats, ActiveUniverse.Giant.IdCat)
            .Select(CatQuote.Of)
            .ToList();
        Offer = MethodBestProfit
            ? BestBuyRules.Method_BestProfit(quotes, coins)
            : BestBuyRules.Metod_TheCheapest(quotes, coins);

        ChangeIconActivity(isNews: resetActivity || Offer?.Id != before);
    }

    private void ChangeIconActivity(bool isNews)
    {
        var shown = Offer ?? CatQuote.Of(PlayerData.ActualRegion * CatsAndUniversesDB.CatsPerRegion);
        view.ShowCat(
            ActiveUniverse.Cat(shown.Id),
            shown.Id == ActiveUniverse.Giant.IdCat ? null : shown.GetPrice()
        );
        if (isNews)
            view.IconSetActive(Active);
    }

    private void HandOver(int idCat)
    {
        var place = GameController.Instance.GiveCat(idCat);
        Progress.CatWasBought(ActiveUniverse.Id, idCat, TypeMoney.Coin);
        PlayerData.PlayerStatisticData.BoughtBestBuyCreatureCount++;
        GuiController.Instance.MainGameWindow.RefreshAttentions();
        Refresh();

        SoundController.Play2D("catCreate");
        GameController.Instance.StartShowLightings();
        MergeCloudObjectsPool.GetMergeCloud().Show(place, ActiveUniverse.Cat(idCat).ScaleFactorWithMultiply);
        BestBuyEvent.Raise();
    }
}
