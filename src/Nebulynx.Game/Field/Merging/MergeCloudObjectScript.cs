/*
 * Defines one burst animation in OnCreated and replays it on each Show, so the same cloud can
 * serve many merges. After half a second it hands itself to the callback, which lets its owner
 * take it back for reuse.
 */
namespace Nebulynx.Game.Field;

/// <summary>A flash and a ring of puffs, as large as a cat of the same scale.</summary>
public sealed class MergeCloudObjectScript(Action<MergeCloudObjectScript> cloudShowedAction) : Component
{
    private const string Burst = "expl";
    private const float Seconds = 0.5f;
    private const int Puffs = 8;

    private Animator animator = null!;

    /// <param name="position">The ground under the cloud.</param>
    public void Show(Vector2 position, float scale)
    {
        this.At(position).Scaled(scale);
        animator.Play(Burst);
        this.After(Seconds, () => cloudShowedAction(this));
    }

    protected override void OnCreated()
    {
        animator = Node.Attach(new Animator());
        var burst = animator.Define(Burst);
        var middle = this.AddNode("Middle").At(0, 1.1f);

        var flash = middle.AddSprite("effects/glow").Tinted(Theme.Cream).Scaled(3.6f);
        var ring = middle.AddSprite("effects/ring").Tinted(Theme.Lemon);
        // The flash is gone at 0.3 s and the ring at 0.35 s, both before the cloud is handed back
        // at 0.5 s.
        burst
            .Key(flash, Channel.Alpha, (0, 1), (0.3f, 0))
            .Key(ring, Channel.Scale, (0, 1), (0.4f, 4.2f, Ease.OutCubic))
            .Key(ring, Channel.Alpha, (0, 1), (0.35f, 0, Ease.InQuad));

        for (var i = 0; i < Puffs; i++)
        {
            // Even puffs are larger and stay nearer, odd ones are smaller and fly farther, which
            // keeps the ring uneven.
            var (size, reach) = i % 2 == 0 ? (1.15f, 1.6f) : (0.8f, 1.85f);
            // Eight puffs stand 45 degrees apart, and the 0.3 turns them all by 13.5: the first is
            // at 13.5 degrees, the second at 58.5.
            var (y, x) = MathF.SinCos(MathF.Tau * (i + 0.3f) / Puffs);
            var puff = middle.AddSprite("effects/puff");
            burst
                .Key(puff, Channel.X, (0, x * 0.45f), (Seconds, x * reach, Ease.OutCubic))
                .Key(puff, Channel.Y, (0, y * 0.45f), (Seconds, y * reach, Ease.OutCubic))
                .Key(
                    puff,
                    Channel.Scale,
                    (0, size * 0.8f),
                    (0.1f, size, Ease.OutQuad),
                    (Seconds, 0, Ease.InQuad)
                );
        }
    }
}
