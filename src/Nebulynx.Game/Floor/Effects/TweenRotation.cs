namespace Nebulynx.Game.Floor;

public enum RotateMode
{
    /// <summary>To the angle, the shorter way round.</summary>
    Fast,

    /// <summary>To the angle as it is written: 720 is two full turns.</summary>
    FastBeyond360,

    /// <summary>By the angle. On a flat screen the world's axis and the node's own are one.</summary>
    WorldAxisAdd,

    /// <inheritdoc cref="WorldAxisAdd"/>
    LocalAxisAdd,
}

/// <summary>Turns its node between two angles as they look on the screen, however its parents are turned.</summary>
public sealed class TweenRotation(
    float from,
    float to,
    float time,
    RotateMode mode = RotateMode.FastBeyond360
) : BasicTween(time)
{
    private float Turn =>
        mode switch
        {
            RotateMode.Fast => MathF.IEEERemainder(to - from, 360),
            RotateMode.FastBeyond360 => to - from,
            _ => to,
        };

    protected override void SetStartValues() => TurnTo(from);

    protected override Tween SetTween() => this.TweenValue(from, from + Turn, Time, TurnTo);

    private void TurnTo(float degrees)
    {
        for (var above = Node.Parent; above is not null; above = above.Parent)
            degrees -= above.Rotation;
        Node.Rotation = degrees;
    }
}
