/*
 * Builds a ship node that holds beam, motes, cat and hull, and loops one animation over it. As a
 * child of the ship, the cat swings with it and adds its own turn and bob. BonusCatController and
 * BonusCatPopup choose the picture through Cat.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A flying saucer, rocking gently, with a cat afloat in its beam.</summary>
public sealed class Saucer : Component
{
    private const string Hovering = "hovering";

    private static readonly ParticleEffect Motes = new("effects/spark")
    {
        Rate = 7,
        Area = new(190, 60),
        Angle = (85, 95),
        Speed = (90, 150),
        Life = (0.8f, 1.3f),
        Size = (18, 34),
        Colors = [Color.White, Theme.Lemon],
    };

    public Image Cat { get; private set; } = null!;

    protected override void OnCreated()
    {
        var ship = this.AddNode("Ship").At(0, 110);
        var beam = ship.AddSprite("flyers/saucer-beam").At(0, -56).Scaled(1.1f);
        ship.Add(new ParticleEmitter(Motes) { PlaysWhenEnabled = true }).At(0, -290);
        // Has no picture until an owner sets its Sprite.
        Cat = ship.Add(new Image(), "Cat").Sized(172);
        ship.AddSprite("flyers/saucer");

        // Each track ends at 3.2 seconds on the value it began with, so the loop closes without a
        // jump. The beam dims twice in that time, while the ship rocks once.
        var animator = Node.Attach(new Animator());
        animator
            .Define(Hovering)
            .Key(ship, Channel.Rotation, (0, -4), (1.6f, 4), (3.2f, -4))
            .Key(beam, Channel.Alpha, (0, 1), (0.8f, 0.7f), (1.6f, 1), (2.4f, 0.7f), (3.2f, 1))
            .Key(Cat, Channel.Y, (0, -200), (1.1f, -184), (3.2f, -200))
            .Key(Cat, Channel.Rotation, (0, 10), (1.6f, -10), (3.2f, 10));
        animator.Play(Hovering, loop: true);
    }
}
