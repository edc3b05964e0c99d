namespace Nebulynx.Game.Economy.SpawnBonusSystem;

public sealed class SpawnBonusDiamondBowl()
    : SpawnBonus(SpawnBonusType.DiamondBowl, "pickups/bowl", Theme.Ice)
{
    protected override void OnClick() => GuiController.Instance.OpenDiamondBowlPopup();
}
