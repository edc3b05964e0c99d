/*
 * Counts each tap on a cat as one towards a requirement taken from the ClickBank upgrade, cut to a
 * whole number. Counting restarts from zero when the popup raises CloseEvent or the pickup is
 * missed.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Fills with taps on cats.</summary>
public sealed class ClickBankButton() : BankButton("click_bank_tooltip", "icons/piggy", "icons/coin")
{
    public override int GetRequiredClickCount() =>
        (int)ActiveUniverse.UpgradeValue(TypeImprovement.ClickBank);

    protected override void OnCreated()
    {
        base.OnCreated();
        this.At(MainScreenPlaces.ClickBank);
        GameController.Instance.CatController.CatClickEvent.Add(this, () => ClickHandler(1));
        ClickBankPopup.CloseEvent.Add(this, StartCollectClicks);
    }

    protected override void DropPickup() => Spawner.CreateClickBankBonus(onMissed: StartCollectClicks);
}
