/*
 * Builds one looping clip at creation and starts it at once, giving each bolt its own 0.45-second
 * slot in the order passed in. Three bolts make a 1.35-second loop.
 */
namespace Nebulynx.Game.Floor;

/// <summary>Makes the bolts under a thundercloud flicker, one after another.</summary>
public sealed class CloudAnimation(params IHasNode[] lightning) : Component
{
    private const string Storm = "storm";
    private const float SecondsPerBolt = 0.45f;

    private Animator animator = null!;

    public void StartAnimation() => animator.Play(Storm, loop: true);

    public void StopAnimation()
    {
        // Playback can end mid-flash, so each bolt is then made transparent by hand.
        animator.Clear();
        foreach (var bolt in lightning)
            bolt.Faded(0);
    }

    protected override void OnCreated()
    {
        animator = Node.Attach(new Animator());
        var storm = animator.Define(Storm);
        for (var i = 0; i < lightning.Length; i++)
        {
            // Bolt 2 starts at 0.9 s, just as bolt 1 reaches zero alpha.
            var strike = i * SecondsPerBolt;
            storm.Key(
                lightning[i],
                Channel.Alpha,
                (strike, 0),
                (strike + 0.04f, 1),
                (strike + 0.12f, 0.35f),
                (strike + 0.18f, 1),
                (strike + SecondsPerBolt, 0)
            );
        }
        StartAnimation();
    }
}
