/*
 * Holds the particle settings of a pickup's life. Landing and Opening start from field effects and
 * override only the values listed, so a change to Dust or Confetti reaches them too; Glitter is
 * defined in full here.
 */
namespace Nebulynx.Game.Economy;

internal static class PickupParticles
{
    public static readonly ParticleEffect Landing = FieldParticles.Dust with
    {
        Burst = 9,
        Area = new(150, 6),
        Speed = (90, 190),
        Size = (30, 50),
    };

    public static readonly ParticleEffect Glitter = new("effects/spark")
    {
        Rate = 5,
        Area = new(190, 150),
        Angle = (80, 100),
        Speed = (30, 70),
        Life = (0.7f, 1.2f),
        Size = (22, 40),
        Colors = [Color.White, Theme.Lemon],
    };

    public static readonly ParticleEffect Opening = FieldParticles.Confetti with
    {
        Burst = 26,
        Speed = (320, 680),
        Life = (0.6f, 1),
        LeavesTrail = true,
    };
}
