/*
 * Plays a looping scene of a merge. OnCreated makes two kittens, a result and a star emitter, and
 * OnFirstFrame puts their tweens on one shared timeline. The cats get no sprites here, so the
 * owner has to set them through Kittens and Result.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The whole game in one moving picture: two kittens hop together and a grander cat is there.</summary>
public sealed class MergeSketch : Component
{
    private const float Apart = 250;

    private ParticleEmitter stars = null!;

    public IReadOnlyList<Image> Kittens { get; private set; } = [];
    public Image Result { get; private set; } = null!;

    protected override void OnCreated()
    {
        stars = this.Add(new ParticleEmitter(Beacon.Stars)).At(0, 110);
        Kittens = [AddCat(210).At(-Apart, 0), AddCat(210).At(Apart, 0)];
        Result = AddCat(290).Scaled(0);
    }

    protected override void OnFirstFrame()
    {
        // Start times in seconds: the kittens leap at 0.8 and meet at 1.25, where the result takes
        // over, and at 3.2 it shrinks away. The last tween ends at 3.4, and the loop begins again.
        const float Hop = 0.8f;
        const float Bump = 1.25f;
        const float Bow = 3.2f;

        var act = this.Sequence();
        // Each kitten starts Apart from the middle, so a jump to zero brings both to the same
        // spot. The jump lasts Bump - Hop, 0.45 seconds, and ends just as they vanish.
        foreach (var kitten in Kittens)
            act.Insert(0, kitten.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack))
                .Insert(Hop, kitten.JumpTo(Vector2.Zero, height: 90, Bump - Hop))
                .Insert(Bump, kitten.ScaleTo(0, 0.08f));
        act.InsertCallback(Bump, stars.Play)
            .Insert(Bump, Result.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .Insert(Bow, Result.ScaleTo(0, 0.2f).Eased(Ease.InQuad))
            .Looped();
    }

    private Image AddCat(float size) =>
        this.Add(new Image { Alignment = new(0.5f, 0) }).Sized(size).Docked(Anchor.Bottom);
}
