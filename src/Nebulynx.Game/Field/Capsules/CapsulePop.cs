namespace Nebulynx.Game.Field;

/// <summary>
/// A capsule bursting open: its shell swells and melts into a soft flash, in a spray of confetti. Nothing of
/// it is clipped, so that no straight edge shows against the capsules beside it.
/// </summary>
public sealed class CapsulePop(Action<CapsulePop> finished) : Component
{
    private const string Burst = "burst";
    private const float Seconds = 0.7f;
    private const float ShellSeconds = 0.35f;
    private const float ShellSwell = 1.3f;
    private const float FlashScale = 2.6f;

    private Animator animator = null!;

    public void Show(Vector2 position)
    {
        this.At(position).After(Seconds, () => finished(this));
        animator.Play(Burst);
    }

    protected override void OnCreated()
    {
        animator = this.OnLayer(Layers.FieldEffects).Node.Attach(new Animator());
        var burst = animator.Define(Burst);

        var shell = this.AddNode("Shell");
        shell.AddSprite(CapsuleRenderingLogic.Picture).Scaled(CapsuleRenderingLogic.Size);
        burst
            .Key(shell, Channel.Scale, (0, 1), (ShellSeconds, ShellSwell, Ease.OutCubic))
            .Key(shell, Channel.Alpha, (0, 1), (ShellSeconds, 0, Ease.OutQuad));

        // Over the shell, so that the shell fades into the light and not the light into the shell.
        var flash = this.AddSprite("effects/glow").Tinted(Theme.Cream).Scaled(FlashScale).At(0, 0.45f);
        burst.Key(flash, Channel.Alpha, (0, 1), (ShellSeconds / 2, 0.85f), (ShellSeconds, 0, Ease.InQuad));

        this.Add(new ParticleEmitter(FieldParticles.Confetti) { PlaysWhenEnabled = true }).At(0, 0.5f);
    }
}
