/*
 * Slides a tilted, half-clear bar across the button and ends each pass with a swell of the button.
 * OnCreated builds the bar and applies the button's present state, and ReadyChanged then drives
 * SetSweeping.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Light that sweeps across a video button now and then, for as long as the button is ready.</summary>
public sealed class VideoGlint(VideoButton button) : Component
{
    private const float SecondsApart = 5;
    private const float SweepSeconds = 1;

    private Box blik = null!;
    private Tween? sweeps;

    /// <summary>
    /// More than half the width, so the bar's middle starts and ends beyond the edges: from -240 to
    /// 240 on a button 400 wide.
    /// </summary>
    private float Reach => button.Node.Size.X * 0.6f;

    protected override void OnCreated()
    {
        this.Sized(button.Node.Size - new Vector2(24, 48)).At(0, 12).Clipping(30);
        blik = this.AddBox(Color.White.WithAlpha(0.4f)).Sized(56, 200).Rotated(-20).At(-Reach, 0);
        button.ReadyChanged.Add(this, SetSweeping);
        SetSweeping(button.IsReady);
    }

    private void SetSweeping(bool isReady)
    {
        // Without this, a second ready signal would leave two repeats running.
        sweeps?.Kill();
        if (isReady)
            sweeps = this.Every(SecondsApart, Sweep, firstAfter: 1);
    }

    private void Sweep() =>
        blik.At(-Reach, 0)
            .MoveToX(Reach, SweepSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() => button.Swell(1.1f, 0.15f));
}
