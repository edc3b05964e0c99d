/*
 * Names the kinds of button, Upgrade being the default value, zero.
 */
namespace Nebulynx.Game.Ui;

public enum ButtonType
{
    Upgrade,
    CatShop,
    BestBuy,
    Task,
    None,
    Left,
    Right,
}
