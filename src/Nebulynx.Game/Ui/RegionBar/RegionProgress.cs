namespace Nebulynx.Game.Ui;

/// <summary>Lies over the first locked planet, and lights it up clockwise as the player nears it.</summary>
public sealed class RegionProgress : Component
{
    private const float FillSeconds = 0.3f;

    private Image picture = null!;
    private Ring ring = null!;
    private Image padlock = null!;
    private Tween? filling;

    /// <summary>The share shown, or being filled up to.</summary>
    public float Share { get; private set; }

    public Sprite Planet
    {
        set => picture.Sprite = value;
    }

    public void ShowOn(FastRegionButton button, Sprite planet, float share)
    {
        if (!Node.IsActive || Node.Position != button.Node.Position)
            Draw(share);
        this.At(button.Node.Position).Node.SetActive(true);
        Planet = planet;
        FillTo(share);
    }

    public void FillTo(float share)
    {
        Share = share;
        filling?.Kill();
        filling = this.TweenValue(ring.FillAmount, share, FillSeconds, Draw);
    }

    protected override void OnCreated()
    {
        const float RingSize = RegionBarLook.IconSize + 2;
        picture = this.Hidden().Add(new Image { FillMode = FillMode.Radial }).Sized(RegionBarLook.IconSize);
        this.Add(new Ring(13)).Tinted(Theme.Ink).Sized(RingSize);
        ring = this.Add(new Ring(8)).Tinted(Theme.Green).Sized(RingSize);
        // Exactly over the padlock of the locked icon, which the picture would cut in two.
        padlock = this.AddImage("icons/lock").Scaled(0.85f * RegionBarLook.IconSize / 220);
    }

    private void Draw(float share)
    {
        picture.FillAmount = ring.FillAmount = share;
        padlock.Node.SetActive(share < 1);
    }
}
