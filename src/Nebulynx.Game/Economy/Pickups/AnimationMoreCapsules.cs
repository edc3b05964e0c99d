/*
 * Adds three sparks to the idle animation of the base class, placed relative to the body and lit
 * in turn.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A carton of capsules also glints, one capsule after another.</summary>
public sealed class AnimationMoreCapsules(Node body) : SpawnBonusAnimation(body)
{
    private const float SecondsPerGlint = 0.25f;

    private static readonly IReadOnlyList<Vector2> Glints =
    [
        new(-0.45f, 0.95f),
        new(0, 1.2f),
        new(0.45f, 0.9f),
    ];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (step, place) in Glints.Index())
        {
            var glint = Body.AddImage("effects/spark").Sized(0.5f).At(place).Scaled(0);
            // Peaks fall at 0.25, 0.5 and 0.75 seconds. Each spark starts growing as the one
            // before it peaks, so neighbours overlap.
            var peak = (step + 1) * SecondsPerGlint;
            IdleMoves.Key(
                glint,
                Channel.Scale,
                (peak - SecondsPerGlint, 0),
                (peak, 1),
                (peak + SecondsPerGlint, 0)
            );
        }
    }
}
