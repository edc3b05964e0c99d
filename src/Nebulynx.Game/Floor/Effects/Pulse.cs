namespace Nebulynx.Game.Floor;

/// <summary>Makes its node swell and shrink for ever.</summary>
/// <param name="koefEndScale">How many times <see cref="StartScale"/> it is at its largest.</param>
/// <param name="koefSpeed">The seconds that half a pulse takes.</param>
public sealed class Pulse(float koefEndScale = 1.2f, float koefSpeed = 1) : Component
{
    public Vector2 StartScale { get; init; } = Vector2.One;

    protected override void OnFirstFrame() => this.ScaleTo(StartScale * koefEndScale, koefSpeed).Yoyo();

    protected override void OnDestroyed() => this.KillTweens();
}
