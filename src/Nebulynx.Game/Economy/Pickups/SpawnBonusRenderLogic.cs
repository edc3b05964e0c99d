/*
 * Builds a pickup's parts and plays its fall and impact, on orders from SpawnBonus. Show comes
 * first and puts the parts back to rest, so that a pickup can be dropped again even in mid-fall.
 * Fall then returns the tween at whose end Land is called. A pickup shown without a fall skips
 * both, and its halo stays dark, since only the impact brings it up.
 */
namespace Nebulynx.Game.Economy;

/// <summary>How a pickup looks. It comes down like a shooting star onto its shadow, and waits in a wheel of light.</summary>
public sealed class SpawnBonusRenderLogic(string picture, Color glow) : Component
{
    /// <summary>The middle of the drawing, from its feet.</summary>
    public static readonly Vector2 Middle = new(0, 0.62f);

    private const float Size = 0.82f;
    private const float ShadowSize = 0.78f;
    private const float FallSeconds = 0.8f;
    private const float FallHeight = 1.5f * Camera.OrthographicSize;
    private const string Shining = "shining";
    private const string Impact = "impact";

    private DepthOrder depth = null!;
    private Node shadow = null!;
    private Node ripple = null!;
    private Node halo = null!;
    private Node parcel = null!;
    private ParticleEmitter trail = null!;
    private ParticleEmitter dust = null!;
    private Animator animator = null!;

    /// <summary>What squashes and sways. Its pivot is at its feet.</summary>
    public Node Body { get; private set; } = null!;

    public SpriteRenderer Picture { get; private set; } = null!;

    public void Show()
    {
        depth.ChangedPosition();
        shadow.Scaled(ShadowSize);
        ripple.Faded(0);
        halo.Faded(0);
        parcel.At(0, 0).Rotated(0).Scaled(1);
        animator.Clear();
        // Runs on a track apart from the impact's, so the rays keep turning through the landing.
        animator.Play(Shining, loop: true, track: 1);
    }

    public Tween Fall()
    {
        trail.Play();
        // Taking off the landing height makes each drop start at the same level: a landing at -2
        // gives an offset of FallHeight + 2.
        parcel.At(0, FallHeight - Node.Position.Y).Rotated(-40).Scale = new(0.88f, 1.16f);
        return this.Sequence()
            .Append(parcel.MoveToY(0, FallSeconds).Eased(Ease.InCubic))
            .Join(parcel.RotateTo(0, FallSeconds).Eased(Ease.InCubic))
            .Join(shadow.Scaled(0).ScaleTo(ShadowSize, FallSeconds));
    }

    public void Land()
    {
        // Undoes the stretch of 0.88 by 1.16 that Fall sets, as its tweens change only the
        // parcel's height and rotation.
        parcel.Scaled(1);
        trail.Stop();
        dust.Play();
        animator.Play(Impact);
    }

    protected override void OnCreated()
    {
        depth = Node.Attach(new DepthOrder(DepthOrder.OfThings));
        shadow = this.AddSprite("effects/shadow").Node;
        ripple = this.AddSprite("effects/ring").Tinted(Theme.Cream).Node;
        halo = this.AddNode("Halo").At(Middle);
        halo.AddSprite("effects/glow").Tinted(glow).Scaled(2.6f);
        var rays = halo.AddImage("effects/rays").Sized(3.1f).Tinted(Theme.Cream);
        parcel = this.AddNode("Parcel");
        trail = parcel.Add(new ParticleEmitter(FieldParticles.CapsuleTrail)).At(Middle);
        // The fall moves the parcel, while the waiting animation moves this node inside it, so
        // neither overwrites the other's pose.
        Body = parcel.AddNode("Body");
        Picture = Body.AddSprite(picture).Scaled(Size);
        dust = this.Add(new ParticleEmitter(PickupParticles.Landing));
        halo.Add(new ParticleEmitter(PickupParticles.Glitter) { PlaysWhenEnabled = true });

        animator = Node.Attach(new Animator());
        animator.Define(Shining).Key(rays, Channel.Rotation, (0, 0), (12, -360, Ease.Linear));
        // The ripple grows from 1 by 0.3 to 3.4 by 1.1, staying flat like a ring on the ground.
        // The halo's alpha rises here after Show has set it to 0.
        animator
            .Define(Impact)
            .Key(halo, Channel.Alpha, (0, 0), (0.3f, 1))
            .Key(halo, Channel.Scale, (0, 0.3f), (0.5f, 1, Ease.OutBack))
            .Key(ripple, Channel.ScaleX, (0, 1), (0.5f, 3.4f, Ease.OutCubic))
            .Key(ripple, Channel.ScaleY, (0, 0.3f), (0.5f, 1.1f, Ease.OutCubic))
            .Key(ripple, Channel.Alpha, (0, 1), (0.5f, 0));
    }
}
