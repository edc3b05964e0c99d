namespace Nebulynx.Game.Economy;

/// <summary>A pickup's body language: it squashes as it lands, breathes and hops, and shivers near its end.</summary>
public class SpawnBonusAnimation(Node body) : Component
{
    private const string Landed = "landed";
    private const string Waiting = "waiting";
    private const string Shivering = "shivering";
    private const int ShiverTrack = 1;

    private Animator animator = null!;

    protected Node Body => body;

    /// <summary>What loops while it waits: two seconds long, and open to more parts.</summary>
    protected Animation IdleMoves { get; private set; } = null!;

    public void None()
    {
        // The first pose of the wait is the pose of rest, for every part.
        animator.Play(Waiting);
        animator.Clear();
        animator.Clear(ShiverTrack);
        body.Rotated(0);
    }

    public void Landing()
    {
        animator.Play(Landed);
        animator.Queue(Waiting, loop: true);
    }

    public void Shiver() => animator.Play(Shivering, track: ShiverTrack);

    protected override void OnCreated()
    {
        animator = Node.Attach(new Animator());
        animator
            .Define(Landed)
            .Key(body, Channel.ScaleX, (0, 1), (0.06f, 1.4f), (0.2f, 0.88f), (0.4f, 1.12f), (0.55f, 1))
            .Key(body, Channel.ScaleY, (0, 1), (0.06f, 0.5f), (0.2f, 1.16f), (0.4f, 0.86f), (0.55f, 1))
            .Key(body, Channel.Y, (0.08f, 0), (0.23f, 0.3f, Ease.OutQuad), (0.38f, 0, Ease.InQuad));
        IdleMoves = animator
            .Define(Waiting)
            .Key(body, Channel.ScaleY, (0, 1), (0.5f, 0.9f), (1, 1), (1.4f, 0.86f), (1.55f, 1.1f), (2, 1))
            .Key(body, Channel.ScaleX, (0, 1), (0.5f, 1.04f), (1, 1), (1.4f, 1.1f), (1.55f, 0.94f), (2, 1))
            .Key(body, Channel.Y, (1.45f, 0), (1.66f, 0.26f, Ease.OutQuad), (1.87f, 0, Ease.InQuad));
        animator
            .Define(Shivering)
            .Key(
                body,
                Channel.Rotation,
                (0, 0),
                (0.06f, 9),
                (0.16f, -9),
                (0.26f, 7),
                (0.36f, -5),
                (0.45f, 0)
            );
    }
}
