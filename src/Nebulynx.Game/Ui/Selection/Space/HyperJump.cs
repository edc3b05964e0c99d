/*
 * Darkens the field, grows a star at a world position and reports when it bursts. Play builds the
 * whole scene under one scenery node and starts Burn, which waits out the charge, holds on while
 * any popup is open, then enlarges the star and calls blast. Burn leaves the node active when it
 * ends; deactivating it is what destroys the scenery, and the next Play builds a new one.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The star that swells where a cat has outgrown its planet. No tap reaches the field while it burns.</summary>
public sealed class HyperJump : Component
{
    private const float ChargeSeconds = 1.2f;
    private const float BlastSeconds = 0.3f;
    private const int Rings = 3;

    private static readonly ParticleEffect Streaks = new("effects/streak")
    {
        Burst = 24,
        Rate = 90,
        Life = (0.5f, 0.8f),
        Speed = (900, 2400),
        Size = (70, 170),
        EndScale = 3,
        FacesFlight = true,
        Colors = [Color.White, Theme.Ice, Theme.Blush, Theme.Lemon],
    };

    private static readonly ParticleEffect Stars = new("effects/star")
    {
        Burst = 16,
        Rate = 18,
        Life = (0.8f, 1.3f),
        Speed = (300, 800),
        Size = (36, 76),
        Spin = 360,
        Colors = [Theme.Gold, Theme.Pink, Theme.Blue, Theme.Mint],
    };

    /// <summary>
    /// Stays null until the first Play, so OnDisabled has to allow for there being nothing to
    /// destroy.
    /// </summary>
    private Node? scenery;

    /// <param name="blast">Called with the seconds that are left, when the star is about to swallow the screen.</param>
    public void Play(Vector2 worldPosition, Action<float> blast)
    {
        Node.SetActive(true);
        scenery = this.AddNode("Scenery").Filling();
        // The dark is complete after 0.6 seconds, halfway through the charge, and stops at 0.8 so
        // that the field still shows faintly.
        scenery.AddBox(Theme.Night).Filling().Faded(0).FadeTo(0.8f, ChargeSeconds / 2);
        var star = AddStar(scenery);
        star.WorldPosition = worldPosition;
        StartRoutine(Burn(star, blast));
    }

    protected override void OnCreated() => this.Filling().OnLayer(Layers.Space).Blocking();

    protected override void OnDisabled() => scenery?.Destroy();

    private static Node AddStar(Node parent)
    {
        var star = parent.AddNode("Star");
        Swell(star.AddImage("effects/glow").Sized(500).Tinted(Theme.Nebula), 3.6f);
        Swell(star.AddImage("effects/rays").Sized(800).Tinted(Theme.Ice).Spinning(4), 3);
        // The three rings start at 0, 0.2 and 0.4 seconds. One loop takes 0.6 seconds, so they
        // stay evenly spread and a new wave leaves the star every 0.2 seconds.
        for (var ring = 0; ring < Rings; ring++)
            AddShockRing(star, ChargeSeconds * ring / (2 * Rings));
        star.Add(new ParticleEmitter(Streaks)).Play();
        star.Add(new ParticleEmitter(Stars)).Play();
        Swell(star.AddImage("effects/glow").Sized(500).Tinted(Theme.Lemon), 1.6f);
        Swell(star.AddImage("effects/spark").Sized(400).Spinning(1.5f), 1.5f);
        return star;
    }

    /// <summary>
    /// A light starts at a quarter of its final scale, so the one that ends at 3.6 begins at 0.9.
    /// </summary>
    private static void Swell(Image light, float scale) =>
        light.Scaled(scale / 4).ScaleTo(scale, ChargeSeconds);

    private static void AddShockRing(Node star, float delay)
    {
        // Growth and fade share one delay and one duration, so a ring is invisible at its widest
        // and the jump back to zero goes unseen.
        var ring = star.AddImage("effects/ring").Sized(500).Tinted(Theme.Mint).Scaled(0);
        ring.ScaleTo(3, ChargeSeconds / 2).Delayed(delay).Looped();
        ring.FadeTo(0, ChargeSeconds / 2).Delayed(delay).Looped();
    }

    private static IEnumerable<Wait> Burn(Node star, Action<float> blast)
    {
        star.ShakePosition(new(12), ChargeSeconds, vibrato: 30, fadeOut: false);
        yield return Wait.Seconds(ChargeSeconds);
        // A discovery resumed at the launch lets the player collect their welcome first.
        if (BasePopup.GetCountPopups > 0)
            yield return Wait.Until(() => BasePopup.GetCountPopups == 0);
        star.ScaleTo(4, BlastSeconds).Eased(Ease.InCubic);
        // Called as the last growth starts, not after it, so the receiver can fit its own effect
        // into the same 0.3 seconds.
        blast(BlastSeconds);
    }
}
