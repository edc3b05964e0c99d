namespace Nebulynx.Game.Floor;

/// <summary>Light that sweeps now and then across the face of a button that wants to be tapped.</summary>
/// <param name="swept">What swells as the light leaves the button.</param>
public sealed class Glint(float sweepSeconds, IHasNode swept) : Component
{
    private const float SecondsApart = 5;
    private const float BandWidth = 56;

    private static readonly Vector2 Rim = new(20, 42);

    private Box band = null!;
    private Tween? sweeps;

    public bool IsSweeping => sweeps is { IsActive: true };

    private float Reach => Node.Rect.Width / 2 + BandWidth;

    public void SetSweeping(bool value)
    {
        if (!value)
            sweeps?.Kill();
        else if (!IsSweeping)
            sweeps = this.Every(SecondsApart, StartButtonAnimation, firstAfter: 1);
    }

    protected override void OnCreated()
    {
        // Over the face, less its rim: the face stretches over the button, so its own size says nothing.
        this.At(Anchor.Fill, 0, 12).Sized(-Rim).Clipping(32);
        band = this.AddBox(Color.White.WithAlpha(0.45f)).Sized(BandWidth, 200).Rotated(-20).Hidden();
    }

    private void StartButtonAnimation()
    {
        band.At(-Reach, 0).Node.SetActive(true);
        band.MoveToX(Reach, sweepSeconds).Eased(Ease.Linear).OnComplete(EndSweep);
    }

    private void EndSweep()
    {
        band.Hidden();
        swept.Swell(1.1f, 0.15f);
    }
}
