/*
 * Serves two offers with one class: x4 gets the quadruple picture and popup, and any other kind
 * gets the double ones. Glow and waiting animation are shared.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The offer of double or quadruple income.</summary>
public sealed class SpawnBonusX2(SpawnBonusType kind)
    : SpawnBonus(kind, kind == SpawnBonusType.x4 ? "pickups/quadruple" : "pickups/double", Theme.Pink)
{
    protected override SpawnBonusAnimation MakeAnimation() => new AnimationX2(View.Body);

    protected override void OnClick()
    {
        if (BonusType == SpawnBonusType.x4)
            GuiController.Instance.OpenSBX4CoinsForAdsPopup();
        else
            GuiController.Instance.OpenSBDoubleCoinsForAdsPopup();
    }
}
