namespace Nebulynx.Game.Ui;

/// <summary>What the player is out in space to choose.</summary>
public enum SelectType
{
    None,
    Planet,
    Universe,
}
