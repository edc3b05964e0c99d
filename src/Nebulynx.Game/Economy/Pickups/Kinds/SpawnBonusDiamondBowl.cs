/*
 * Opens the diamond bowl popup when the pickup is tapped.
 */
namespace Nebulynx.Game.Economy;

public sealed class SpawnBonusDiamondBowl()
    : SpawnBonus(SpawnBonusType.DiamondBowl, "pickups/bowl", Theme.Ice)
{
    protected override void OnClick() => GuiController.Instance.OpenDiamondBowlPopup();
}
