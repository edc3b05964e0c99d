/*
 * Slides its node between two positions, setting the first outright and tweening to the second.
 */
namespace Nebulynx.Game.Floor;

public sealed class TweenPosition(Vector2 from, Vector2 to, float time) : BasicTween(time)
{
    protected override void SetStartValues() => Node.Position = from;

    protected override Tween SetTween() => this.MoveTo(to, Time);
}
