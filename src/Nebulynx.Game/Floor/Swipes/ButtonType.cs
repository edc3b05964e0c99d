/*
 * Tells a listener which button was clicked; ButtonInput raises Left or Right.
 */
namespace Nebulynx.Game.Floor;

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
