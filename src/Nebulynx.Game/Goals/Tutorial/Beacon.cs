/*
 * Draws the eye to a newly revealed button with looping ripples and a burst of stars. PopIn scales
 * the button up, and the beacon, added as its child, holds its ripples back for the same
 * PopSeconds, so they begin once the button has its full size.
 */
namespace Nebulynx.Game.Goals;

/// <summary>Golden ripples that spread from behind its parent, a button the player has just been given.</summary>
public sealed class Beacon : Component
{
    private const float PopSeconds = 0.5f;
    private const float RippleSeconds = 1.2f;
    private const float RippleReach = 70;
    private const float ButtonCorner = 44;
    private const int Ripples = 2;

    public static ParticleEffect Stars { get; } =
        new("effects/star")
        {
            Burst = 14,
            Speed = (300, 620),
            Life = (0.4f, 0.7f),
            Size = (30, 56),
            Colors = [Theme.Gold, Theme.Pink, Theme.Cream],
        };

    public static void PopIn(Node button)
    {
        button.SetActive(true);
        button.KillTweens();
        button.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected override void OnCreated()
    {
        Node.SetAsFirstSibling();
        // With two ripples the delays are 0.5 and 1.1 seconds, half a cycle apart.
        for (var number = 0; number < Ripples; number++)
            AddRipple().Delayed(PopSeconds + RippleSeconds * number / Ripples);
        this.Add(new ParticleEmitter(Stars)).Play();
    }

    private Tween AddRipple()
    {
        var ripple = this.AddBox(Theme.Lemon.WithAlpha(0.35f)).Outlined(Theme.Lemon, 10).Faded(0);
        var size = Node.Parent!.Size;
        // A square parent counts as round: at size 100 the ripple grows to 240 and its radius from
        // 50 to 120, which keeps it a circle.
        var isRound = size.X == size.Y;
        var corner = isRound ? size.X / 2 : ButtonCorner;
        return ripple
            .TweenValue(0, 1, RippleSeconds, spread =>
                ripple.Sized(size + new Vector2(2 * RippleReach * spread)).Faded(1 - spread).Radius =
                    corner + RippleReach * spread
            )
            .Eased(Ease.Linear)
            .Looped();
    }
}
