namespace Nebulynx.Game.Ui;

/// <summary>Decorates the flight that <see cref="ResourceAnimator.SetAnimation"/> has just built.</summary>
public static class ResourceAnimatorExtension
{
    private static ResourceAnimator Animator => GuiController.Instance.ResourceAnimator;

    /// <summary>Counts a label down to nothing, a share for each icon that leaves.</summary>
    public static Sequence AddTextVisual(
        this Sequence flight,
        Text label,
        double value,
        bool wholeNumbers = false
    )
    {
        var count = Animator.CurrentCount;
        return flight.AsEachIconLeaves(icon =>
        {
            var left = value * (count - 1 - icon) / count;
            label.Content = GameHelper.FormatPrice(wholeNumbers ? Math.Ceiling(left) : left, true);
        });
    }

    public static Sequence AddSound(this Sequence flight, bool eachIcon, bool win)
    {
        if (win)
            ResourceAnimator.PlayWinSound();
        // Taken now: by the time an icon leaves, another flight may have been built.
        var sound = Animator.IconSound;
        return eachIcon ? flight.AsEachIconLeaves(_ => SoundController.Play2D(sound)) : flight;
    }

    private static Sequence AsEachIconLeaves(this Sequence flight, Action<int> call)
    {
        foreach (var icon in Enumerable.Range(0, Animator.CurrentCount))
            flight.InsertCallback(icon * Animator.Delay, () => call(icon));
        return flight;
    }
}
