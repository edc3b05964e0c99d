/*
 * Returns the popup so that the caller can fill in its cat.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public BonusCatPopup OpenBonusCatPopup() => OpenPopup<BonusCatPopup>(TypePopup.BonusCatPopup);
}
