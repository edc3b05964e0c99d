/*
 * Reuses one node for each lucky merge: it is placed and shown, twinkles twice while it rises and
 * fades, then is switched off until the next call.
 */
namespace Nebulynx.Game.Field;

/// <summary>The star that rises from a lucky merge, one that skipped a level.</summary>
public sealed class MergeStar : Component
{
    private const float Seconds = 2.4f;
    private const string Twinkle = "animation";

    private Animator animator = null!;

    public void MergeStarAnimStart(Vector2 point)
    {
        // A star may still be rising from an earlier merge, and its old tweens would fade and hide
        // the new one too soon.
        this.KillTweens();
        this.At(point + Vector2.UnitY).Faded(1).Node.SetActive(true);
        animator.Play(Twinkle);
        animator.Queue(Twinkle, after: 0.9f);
        // The fade starts at 2 s and ends at 2.4 s, together with the rise.
        this.FadeTo(0, 0.4f).Delayed(Seconds - 0.4f);
        this.MoveToY(Node.Position.Y + 1, Seconds).OnComplete(() => Node.SetActive(false));
        SoundController.Play2D("success1");
    }

    protected override void OnCreated()
    {
        this.OnLayer(Layers.FieldEffects).Hidden();
        var halo = this.AddSprite("effects/glow").Tinted(Theme.Lemon);
        var star = this.AddSprite("icons/star");
        animator = Node.Attach(new Animator());
        animator
            .Define(Twinkle)
            .Key(star, Channel.Scale, (0, 0.7f), (0.25f, 1.1f, Ease.OutBack), (0.9f, 0.7f))
            .Key(star, Channel.Rotation, (0, 0), (0.2f, 16), (0.5f, -12), (0.9f, 0))
            .Key(halo, Channel.Scale, (0, 1.2f), (0.25f, 2.2f), (0.9f, 1.2f));
    }
}
