/*
 * Opens the popup that offers more capsules for an ad, and waits with an animation of its own.
 */
namespace Nebulynx.Game.Economy;

public sealed class SpawnBonusMoreCapsules()
    : SpawnBonus(SpawnBonusType.MoreCapsules, "pickups/capsules", Theme.Ice)
{
    protected override SpawnBonusAnimation MakeAnimation() => new AnimationMoreCapsules(View.Body);

    protected override void OnClick() => GuiController.Instance.OpenSBMoreCapsulesForAdsPopup();
}
