/*
 * Resizes its node between two scales, setting the first outright and tweening to the second.
 */
namespace Nebulynx.Game.Floor;

public sealed class TweenScale(Vector2 from, Vector2 to, float time) : BasicTween(time)
{
    protected override void SetStartValues() => Node.Scale = from;

    protected override Tween SetTween() => this.ScaleTo(to, Time);
}
