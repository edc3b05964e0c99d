namespace Nebulynx.Game.Ui;

/// <summary>The way a carousel turns: to the left brings the next item.</summary>
public enum Direction
{
    None,
    Left,
    Right,
}
