/*
 * Animate puts the glow at a world position, shows it and moves it to this node, where Arrive
 * hides it and sets off the coins. The glow's active state doubles as the flight flag that
 * IsFlying reads, so hiding it is what ends a flight.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A glow that flies to this node and bursts into coins there.</summary>
public sealed class BoosterFlyIn : Component
{
    private const float FlightSeconds = 1;

    private static readonly ParticleEffect Trail = new("effects/spark")
    {
        Rate = 50,
        Life = (0.3f, 0.6f),
        Speed = (20, 140),
        Size = (30, 60),
        Colors = [Theme.Lemon, Theme.Pink, Color.White],
        LeavesTrail = true,
    };

    private static readonly ParticleEffect MoneyBlow = new("icons/coin")
    {
        Burst = 16,
        Life = (0.6f, 1),
        Speed = (250, 620),
        Angle = (-30, 120),
        Size = (40, 64),
        Gravity = new(0, -1100),
        Spin = 360,
    };

    private Node particleGlow = null!;
    private ParticleEmitter particleMoneyBlow = null!;

    public bool IsFlying => particleGlow.IsActive;

    /// <param name="from">A place in the world.</param>
    public void Animate(Vector2 from)
    {
        // Ends a flight still under way, so that two tweens do not pull at the same glow.
        particleGlow.KillTweens();
        particleGlow.WorldPosition = from;
        particleGlow.SetActive(true);
        particleGlow.MoveTo(Vector2.Zero, FlightSeconds).OnComplete(Arrive);
        SoundController.Play2D("jingle");
    }

    protected override void OnCreated()
    {
        particleGlow = this.AddNode("Glow").Hidden();
        // Starts with the glow's activation, so Animate need not play it.
        particleGlow.Add(new ParticleEmitter(Trail) { PlaysWhenEnabled = true });
        particleGlow.AddImage("effects/glow").Sized(300).Tinted(Theme.Lemon);
        particleGlow.AddImage("icons/bolt").Sized(130);
        // Hangs on this node and not on the glow, or it would be hidden with the glow just as the
        // burst begins.
        particleMoneyBlow = this.Add(new ParticleEmitter(MoneyBlow));
    }

    private void Arrive()
    {
        particleGlow.SetActive(false);
        particleMoneyBlow.Play();
        SoundController.Play2D("NewCat");
    }
}
