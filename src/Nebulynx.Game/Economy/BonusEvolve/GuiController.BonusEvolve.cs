/*
 * Returns the popup itself, so the caller can chain SetCatsIcons onto it.
 */
namespace Nebulynx.Game.Ui;

public sealed partial class GuiController
{
    public BonusEvolvePopup OpenBonusEvolvePopup() => OpenPopup<BonusEvolvePopup>(TypePopup.BonusEvolvePopup);
}
