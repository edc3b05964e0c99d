namespace Nebulynx.Engine;

/// <summary>Advances tweens and timed calls in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public void KillAll(Node owner)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (tweens[i].Owner == owner && !tweens[i].IsInSequence)
                tweens[i].Kill();
    }

    public void Advance(float seconds)
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i] is { IsInSequence: false, IsPlaying: true } tween)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Left alive, it would never reach its end and would throw again every frame.
                Log.Exception(exception);
                tweens[i].Kill();
            }
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsActive && !tween.IsInSequence));
    }
}
