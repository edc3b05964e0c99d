/*
 * A tap or a merge lights one shared glow and sets off its own sparks, once the player has opened
 * enough cats. Both go through Start, which plays the sparks, swells the glow and books a Stop one
 * second ahead. Each Reaction holds its own emitter and its own pending ending, so taps and merges
 * are timed apart, while the glow belongs to both. Disabling the cat drops the pending endings and
 * the glow at once.
 */
namespace Nebulynx.Game.Field;

/// <summary>The glow and the sparks with which a cat answers a tap or a merge.</summary>
public sealed class CatReactions : Component
{
    /// <summary>A treat that comes with the second planet.</summary>
    private const int OpenedCatsNeeded = 7;

    private const float LastingSeconds = 1;
    private const float GlowSeconds = 0.25f;

    private Node glow = null!;
    private Reaction click = null!;
    private Reaction merge = null!;

    public void StartClickReaction() => Start(click, StopClickReaction);

    public void StopClickReaction() => Stop(click);

    public void StartMergeReaction() => Start(merge, StopMergeReaction);

    public void StopMergeReaction() => Stop(merge);

    protected override void OnCreated()
    {
        glow = this.AddNode("Glow").Scaled(0);
        glow.AddSprite("effects/glow").Tinted(Theme.Lemon).Scaled(4.2f);
        click = new(AddSparks(FieldParticles.TapSparkles));
        merge = new(AddSparks(FieldParticles.MergeStars));
    }

    protected override void OnDisabled()
    {
        // A pending ending would otherwise stay booked on a cat that is no longer shown.
        click.Ending?.Kill();
        merge.Ending?.Kill();
        glow.Scaled(0).KillTweens();
    }

    private ParticleEmitter AddSparks(ParticleEffect effect) =>
        this.Add(new ParticleEmitter(effect)).OnLayer(Layers.FieldEffects).Hidden();

    private void Start(Reaction reaction, Action stop)
    {
        if (PlayerData.PlayerProgressData.GetCountOpenedCats(0) < OpenedCatsNeeded)
            return;
        // While the sparks still fly, another call only moves the ending, so quick taps don't make
        // the glow jump back to nothing.
        if (!reaction.Sparks.IsEmitting)
        {
            reaction.Sparks.Node.SetActive(true);
            reaction.Sparks.Play();
            glow.Scaled(0).KillTweens();
            glow.ScaleTo(1, GlowSeconds).Eased(Ease.OutBack);
        }
        // The earlier ending must go first, or it would cut the prolonged reaction short: with
        // taps at 0 and 0.6 seconds the sparks stop at 1.6, not at 1.
        reaction.Ending?.Kill();
        reaction.Ending = this.After(LastingSeconds, stop);
    }

    private void Stop(Reaction reaction)
    {
        reaction.Sparks.Stop();
        glow.KillTweens();
        glow.ScaleTo(0, GlowSeconds).Eased(Ease.InBack);
    }

    private sealed class Reaction(ParticleEmitter sparks)
    {
        public ParticleEmitter Sparks => sparks;
        public Tween? Ending { get; set; }
    }
}
