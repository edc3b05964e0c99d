namespace Nebulynx.Game.Floor;

/// <summary>Light that sweeps now and then across the face of a button that wants to be tapped.</summary>
/// <param name="swept">What swells as the light leaves the button.</param>
public sealed class Glint(float sweepSeconds, IHasNode swept) : Component
{
    private const float SecondsApart = 5;
    private const float BandWidth = 56;
    private const float Corner = 32;

    /// <summary>How much less than the face the glint covers, across and down: the face's rim stays unlit.</summary>
    public static readonly Vector2 Rim = new(20, 42);

    private Box band = null!;
    private Tween? sweeps;

    public bool IsSweeping => sweeps is { IsActive: true };

    private float Reach => Node.Rect.Width / 2 + BandWidth;

    /// <summary>
    /// A glint's band standing in its clip, for a screen that wants the card to meet this way of drawing before
    /// play first sweeps one.
    /// </summary>
    public static void AddStill(IHasNode parent, Vector2 size) =>
        AddBand(parent.AddNode("Glint").Sized(size).Clipping(Corner));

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
        this.At(Anchor.Fill, 0, 12).Sized(-Rim).Clipping(Corner);
        band = AddBand(this).Hidden();
    }

    private static Box AddBand(IHasNode clip) =>
        clip.AddBox(Color.White.WithAlpha(0.45f)).Sized(BandWidth, 200).Rotated(-20);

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
