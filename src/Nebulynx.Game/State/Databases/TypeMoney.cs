/*
 * Tells what a price is paid in; JSON tables can write it by member name.
 */
namespace Nebulynx.Game.State;

public enum TypeMoney
{
    Free = 0,
    Coin = 1,
    Diamond = 2,
}
