/*
 * Shows a glow with turning rays and a star burst while a RewardPayout hands out its gifts.
 * OnCreated builds two layers once: the light, and in front of it a ring and the star emitter. The
 * payout calls Spout for each gift, which replays the burst on those same nodes, and DryUp after
 * the last, whose tween it awaits before destroying itself.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The well of light that stands on the field while a reward comes out of it.</summary>
public sealed class RewardFountain : Component
{
    private const float SpoutSeconds = 0.6f;

    private static readonly ParticleEffect Stars = new("effects/star")
    {
        Burst = 14,
        Rate = 9,
        Area = new(70, 20),
        Angle = (50, 130),
        Speed = (380, 720),
        Gravity = new(0, -1000),
        Life = (0.6f, 1),
        Size = (28, 52),
        Spin = 300,
        Colors = [Theme.Gold, Theme.Pink, Theme.Blue, Theme.Lemon],
    };

    /// <summary>
    /// Holds the glow, rays and spark images; the particles belong to the emitter below.
    /// </summary>
    private Node particleField = null!;
    private Image ring = null!;
    private ParticleEmitter particleExplosion = null!;

    public void Spout()
    {
        particleExplosion.Play();
        // A pause completes the waiting gifts in a row, so a new spout can begin within the 0.6
        // seconds of the last one; its old tweens must not pull against the new.
        ring.KillTweens();
        ring.Scaled(0.3f).ScaleTo(1, SpoutSeconds).Eased(Ease.OutCubic);
        ring.Faded(1).FadeTo(0, SpoutSeconds);
        particleField.KillTweens();
        particleField.Scaled(1.3f).ScaleTo(1, SpoutSeconds);
    }

    public Tween DryUp()
    {
        particleExplosion.Stop();
        return this.FadeTo(0, SpoutSeconds);
    }

    protected override void OnCreated()
    {
        // The light lies under the cats; the stars fly over them.
        particleField = this.AddNode("Light").At(0, 0.5f);
        particleField.AddImage("effects/glow").Sized(3.6f).Tinted(Theme.Lemon);
        particleField.AddImage("effects/rays").Sized(4.4f).Tinted(Theme.Cream).Spinning(secondsPerTurn: 6);
        particleField.AddImage("effects/spark").Sized(1.3f).Spinning(secondsPerTurn: 2);
        var front = this.AddNode("Sparks").At(0, 0.5f).OnLayer(Layers.FieldEffects);
        ring = front.AddImage("effects/ring").Sized(3.6f).Tinted(Theme.Cream).Faded(0);
        particleExplosion = front.Add(new ParticleEmitter(Stars));
    }
}
