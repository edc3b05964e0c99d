/*
 * Builds and animates the parts of a capsule: a shadow on the ground and a pod holding the hull,
 * flame and particles. Capsule calls Show first to reset everything, then Fall and Land for a
 * capsule that drops in, and Hide to fade it out. Fall and Hide return their tweens so that
 * Capsule can act on their completion or kill them. Capsules are pooled, so Show must undo
 * whatever the previous use left behind.
 */
namespace Nebulynx.Game.Field;

/// <summary>How a capsule looks. Only its hull falls; the shadow waits on the ground and marks the spot.</summary>
public sealed class CapsuleRenderingLogic : Component
{
    public const string Picture = "field/capsule";
    public const float Size = 0.72f;

    /// <summary>
    /// Its scale and rotation end on the values they start with, so the loop repeats without a
    /// jump.
    /// </summary>
    private const string Idle = "idle";
    private const string Landing = "landing";
    private const int DustGroup = 0;
    private const int TrailGroup = 1;
    private const float ShadowSize = 0.56f;
    private const float FallHeight = 1.5f * Camera.OrthographicSize;

    private DepthOrder depth = null!;
    private Node shadow = null!;
    private Node pod = null!;
    private Node hull = null!;
    private Node flame = null!;
    private LocalParticleController particles = null!;
    private Animator animator = null!;

    public void Show()
    {
        this.Faded(1);
        // Capsule moves the node before it calls Show, so the depth is worked out for the new
        // place.
        depth.ChangedPosition();
        shadow.Scaled(ShadowSize);
        pod.At(0, 0);
        flame.Hidden();
        particles.HideAll();
        animator.Play(Idle, loop: true);
    }

    public Tween Fall(bool withParticles)
    {
        var (seconds, ease) = withParticles ? (1.2f, Ease.OutQuart) : (0.8f, Ease.InCubic);
        if (withParticles)
            ShowParticles(TrailGroup);
        flame.SetActive(true);
        // Show has just started the idle loop, which drives the hull's scale too and would fight
        // the stretch set below.
        animator.Clear();
        hull.Scale = new(0.92f, 1.1f);
        // Subtracting the capsule's own height makes every fall start level: a foot at -2 gets an
        // offset of FallHeight + 2. The shadow grows over the same time, reaching full size at
        // touchdown.
        return this.Sequence()
            .Append(pod.At(0, FallHeight - Node.Position.Y).MoveToY(0, seconds).Eased(ease))
            .Join(shadow.Scaled(0).ScaleTo(ShadowSize, seconds));
    }

    public void Land()
    {
        ShowParticles(DustGroup);
        flame.Hidden();
        // The squash ends at 0.5 seconds, which is also how long Capsule waits after landing
        // before it takes touches.
        animator.Play(Landing);
        animator.Queue(Idle, loop: true);
    }

    public Tween Hide(float timeHidding) => this.FadeTo(0, timeHidding).Eased(Ease.Linear);

    protected override void OnCreated()
    {
        depth = Node.Attach(new DepthOrder(DepthOrder.OfThings));
        shadow = this.AddSprite("effects/shadow").Node;
        pod = this.AddNode("Pod");
        var trail = new ParticleGroup((FieldParticles.CapsuleTrail, 0));
        // The order of the groups must match DustGroup and TrailGroup, the indexes that ShowGroup
        // is given.
        particles = pod.Add(new LocalParticleController(new((FieldParticles.Dust, 0)), trail));
        trail.At(0, 0.5f);
        flame = pod.AddSprite("effects/flame").Scaled(0.55f).Rotated(180).At(0, -0.18f).Node;
        hull = pod.AddNode("Hull");
        hull.AddSprite(Picture).Scaled(Size);

        animator = Node.Attach(new Animator());
        animator
            .Define(Landing)
            .Key(hull, Channel.ScaleX, (0, 1), (0.07f, 1.3f), (0.2f, 0.9f), (0.35f, 1.05f), (0.5f, 1))
            .Key(hull, Channel.ScaleY, (0, 1), (0.07f, 0.66f), (0.2f, 1.14f), (0.35f, 0.95f), (0.5f, 1));

        // Someone inside wants out.
        animator
            .Define(Idle)
            .Key(hull, Channel.Rotation, (0, 0), (1.3f, 0), (1.4f, 8), (1.55f, -8), (1.7f, 5), (1.85f, 0))
            .Key(hull, Channel.ScaleX, (0, 1), (1.2f, 1.04f), (1.45f, 0.96f), (2, 1))
            .Key(hull, Channel.ScaleY, (0, 1), (1.2f, 0.95f), (1.45f, 1.07f), (2, 1));
    }

    private void ShowParticles(int group)
    {
        particles.ShowGroup(group);
        // Read anew at each showing, because the order can change with the capsule's place.
        // Node.Order must have a value by now, or this throws.
        particles.SetSortingOrderUnder(Node.Order!.Value);
    }
}
