namespace Nebulynx.Game.Economy;

public sealed class SpawnBonusDiamondBowl()
    : SpawnBonus(SpawnBonusType.DiamondBowl, "pickups/bowl", Theme.Ice)
{
    protected override void OnClick()
    {
        // WIRE(boosters): GuiController.Instance.OpenDiamondBowlPopup()
    }
}
