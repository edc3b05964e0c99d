/*
 * Opens the click bank popup when the pickup is tapped.
 */
namespace Nebulynx.Game.Economy;

public sealed class SpawnBonusClickBank()
    : SpawnBonus(SpawnBonusType.ClickBank, "pickups/click-bank", Theme.Gold)
{
    protected override void OnClick() => GuiController.Instance.OpenClickBankPopup();
}
