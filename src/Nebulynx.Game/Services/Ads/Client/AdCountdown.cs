/*
 * A tween empties the ring over the given seconds and calls back at its end, while a separate
 * timer only rewrites the digit each second and has no say in when the countdown is over.
 */
namespace Nebulynx.Game.Services;

/// <summary>A ring that runs out around the seconds left of a video.</summary>
public sealed class AdCountdown(int seconds, Action finished) : Component
{
    protected override void OnCreated()
    {
        this.AddBox(Theme.Night, Box.Round).Outlined(Theme.Ink, 7).Sized(132);
        this.Add(new Ring(14)).Tinted(Theme.DarkViolet).Sized(102);
        var ring = this.Add(new Ring(14)).Tinted(Theme.Gold).Sized(102);
        var digit = this.AddText(Theme.Outlined(58), $"{seconds}");

        var left = seconds;
        this.TweenValue(1, 0, seconds, share => ring.FillAmount = share)
            .Eased(Ease.Linear)
            .OnComplete(finished);
        this.Every(1, () =>
        {
            // Counts down before it writes: from 5 the ticks show 4, 3, 2, 1 and 0. The floor
            // keeps a later tick from showing a negative number.
            digit.Content = $"{Math.Max(--left, 0)}";
            digit.Scaled(1.35f).ScaleTo(1, 0.25f);
        });
    }
}
