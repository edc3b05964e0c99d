namespace Nebulynx.Game.Floor;

/// <summary>Fades its node and everything below it.</summary>
public sealed class TweenAlpha(float from, float to, float time) : BasicTween(time)
{
    protected override void SetStartValues() => Node.Alpha = from;

    protected override Tween SetTween() => this.FadeTo(to, Time);
}
