namespace Nebulynx.Game.Goals;

/// <summary>The gestures of the pointing hand.</summary>
public enum Doing
{
    nothing,
    click,
    move,
    merge,
    moveToTransform,
    moveToTransformWithClick,
}
