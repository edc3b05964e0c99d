namespace Nebulynx.Game.Field;

/// <summary>A plain capsule that never trails sparks and can be marked as blocked.</summary>
public sealed class CapsuleAlt(Action<Capsule> opened) : Capsule(opened)
{
    public bool IsBlocked { get; private set; }

    public void BlockCapsule() => IsBlocked = true;

    public override void Show(int index, Vector2 position, bool withAnim, bool withParticles) =>
        base.Show(index, position, withAnim, withParticles: false);
}
