namespace Nebulynx.Game.Economy;

/// <summary>Offers to raise the newest cat by a level. The main scene does not hold it, so the offer is never made in play.</summary>
public sealed class BonusEvolveController : Component
{
    private const int SecondsBetweenOffers = 360;

    public bool CanShowByTimer() => OfferPacing.HasRested(Key.Timer.bonusEvolveTimer, SecondsBetweenOffers);

    public void ShowBonusEvolvePopup(int catId)
    {
        GuiController.Instance.OpenBonusEvolvePopup().SetCatsIcons(catId);
        StartTimer();
    }

    protected override void OnCreated() => StartTimer();

    private static void StartTimer() => MyTimer.HardStartCustomeTimer(Key.Timer.bonusEvolveTimer);
}
