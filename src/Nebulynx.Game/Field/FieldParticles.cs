/*
 * Holds the settings of particle effects as shared, read-only values; emitters elsewhere are built
 * from them and decide when to play. CatReactions uses TapSparkles and MergeStars.
 */
namespace Nebulynx.Game.Field;

/// <summary>The sparks and dust of cats and capsules.</summary>
internal static class FieldParticles
{
    /// <summary>
    /// Has a Rate besides its Burst, so sparks keep coming until the reaction stops the emitter.
    /// </summary>
    public static readonly ParticleEffect TapSparkles = new("effects/spark")
    {
        Burst = 5,
        Rate = 10,
        Area = new(180, 180),
        Speed = (90, 220),
        Size = (40, 72),
        Colors = [Color.White, Theme.Lemon],
    };

    public static readonly ParticleEffect MergeStars = new("icons/star")
    {
        Burst = 7,
        Rate = 4,
        Angle = (25, 155),
        Speed = (420, 680),
        Gravity = new(0, -1100),
        Size = (54, 84),
        Spin = 300,
    };

    /// <summary>
    /// A wide, flat area and angles from 0 to 180 keep the puffs low and send none downwards.
    /// </summary>
    public static readonly ParticleEffect Dust = new("effects/puff")
    {
        Burst = 6,
        Area = new(90, 6),
        Angle = (0, 180),
        Speed = (60, 130),
        Life = (0.25f, 0.45f),
        Size = (24, 38),
        Spin = 120,
    };

    public static readonly ParticleEffect Confetti = new("effects/confetti")
    {
        Burst = 12,
        Angle = (35, 145),
        Speed = (240, 460),
        Gravity = new(0, -1000),
        Life = (0.4f, 0.7f),
        Size = (18, 28),
        EndScale = 0.7f,
        Spin = 600,
        Colors = [Theme.Red, Theme.Gold, Color.White, Theme.Blue],
    };

    public static readonly ParticleEffect CapsuleTrail = new("effects/spark")
    {
        Rate = 50,
        Area = new(70, 70),
        Speed = (20, 80),
        Life = (0.35f, 0.7f),
        Colors = [Theme.Lemon, Theme.Pink, Color.White],
        LeavesTrail = true,
    };

    /// <summary>
    /// Takes its life, speed, colours and trail from CapsuleTrail, so changes there show here too.
    /// It must stay below it: static fields are set in the order they are written, and the copy
    /// would otherwise be made from null.
    /// </summary>
    public static readonly ParticleEffect LandingTrail = CapsuleTrail with
    {
        Rate = 90,
        Area = new(170, 170),
        Size = (50, 100),
    };
}
