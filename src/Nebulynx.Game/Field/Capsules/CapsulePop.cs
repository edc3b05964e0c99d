namespace Nebulynx.Game.Field;

/// <summary>A capsule bursting open: its halves fly apart in a spray of confetti.</summary>
public sealed class CapsulePop(Action<CapsulePop> finished) : Component
{
    private const string Burst = "burst";
    private const float Seconds = 0.7f;
    private const float ShellSeconds = 0.35f;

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
        var flash = this.AddSprite("effects/glow").Tinted(Theme.Cream).Scaled(1.8f).At(0, 0.45f);
        burst.Key(flash, Channel.Alpha, (0, 1), (ShellSeconds, 0));
        AddHalf(burst, side: -1);
        AddHalf(burst, side: 1);
        this.Add(new ParticleEmitter(FieldParticles.Confetti) { PlaysWhenEnabled = true }).At(0, 0.5f);
    }

    private void AddHalf(Animation burst, int side)
    {
        const float Width = 0.6f;
        var half = this.AddNode("Half").Sized(Width, 2.4f).Clipping();
        half.AddSprite(CapsuleRenderingLogic.Picture)
            .Scaled(CapsuleRenderingLogic.Size)
            .At(-side * Width / 2, 0);
        burst
            .Key(half, Channel.X, (0, side * Width / 2), (ShellSeconds, side * 0.95f, Ease.OutCubic))
            .Key(
                half,
                Channel.Y,
                (0, 0),
                (ShellSeconds / 2, 0.3f, Ease.OutQuad),
                (ShellSeconds, 0, Ease.InQuad)
            )
            .Key(half, Channel.Alpha, (0, 1), (ShellSeconds, 0, Ease.InCubic));
    }
}
