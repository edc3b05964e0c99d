namespace Nebulynx.Game.Economy;

public sealed class SpawnBonusMoreCapsules()
    : SpawnBonus(SpawnBonusType.MoreCapsules, "pickups/capsules", Theme.Ice)
{
    protected override SpawnBonusAnimation MakeAnimation() => new AnimationMoreCapsules(View.Body);

    protected override void OnClick()
    {
        // WIRE(boosters): GuiController.Instance.OpenSBMoreCapsulesForAdsPopup()
    }
}
