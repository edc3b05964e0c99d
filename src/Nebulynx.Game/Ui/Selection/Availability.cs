namespace Nebulynx.Game.Ui;

/// <summary>On what terms the player can have a planet or a universe.</summary>
public enum Availability
{
    Locked,
    ForSale,
    Free,
}
