namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    private BoosterOffers offers = null!;
    private CapsuleShower shower = null!;

    /// <summary>How often an income offer was asked for since the launch, also in vain.</summary>
    public static int doubleCoinsPopupCount => Instance.offers.IncomeOffersAsked;

    /// <summary>An offer is unanswered. If it sent the player to the upgrade shop, it comes back afterwards.</summary>
    public bool IsBoosterImprovements => offers.Pending is not null;

    /// <summary>The upgrade that improves the unanswered offer.</summary>
    public TypeImprovement? BoosterImprovementType => offers.Pending;

    public void ActivateX2() => IncomeBoosters.ActivateX2();

    public void ActivateX4() => IncomeBoosters.ActivateX4();

    public void StartTimerX2() => OfferPacing.RestDouble();

    public void StartTimerX4() => OfferPacing.RestQuadruple();

    public void StartGlobalDelayTimer() => OfferPacing.StartGlobalDelay();

    public void StartTimer() => OfferPacing.RestCapsules();

    /// <summary>False, with nothing opened, while double income runs.</summary>
    public bool OpenSBDoubleCoinsForAdsPopup() => offers.OfferDouble();

    /// <summary>False, with nothing opened, unless double income runs and quadruple does not.</summary>
    public bool OpenSBX4CoinsForAdsPopup() => offers.OfferQuadruple();

    /// <summary>The plainer offer of a fixed quarter of an hour. False while double income runs.</summary>
    public bool OpenDoubleCoinsForAdsPopup() => offers.OfferQuarterHour();

    /// <summary>Offers double income only if its video can be watched right now.</summary>
    public void DoubleCoinsForAdsPopup()
    {
        if (!AdsBehaviour.CanShowRewardVideo())
            return;
        SoundController.Play2D("NewCat");
        OpenSBDoubleCoinsForAdsPopup();
    }

    public void OpenSBMoreCapsulesForAdsPopup() => offers.OfferCapsules();

    public void OpenClickBankPopup() => offers.OfferClickBank();

    public void OpenDiamondBowlPopup() => OpenPopup(TypePopup.DiamondBowl);

    public void CreateXCapsules() => shower.CreateXCapsules();

    private void AddBoosters()
    {
        shower = this.Add(new CapsuleShower(window));
        offers = this.Add(new BoosterOffers(OpenPopup, shower));
    }
}
