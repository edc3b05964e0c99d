namespace Nebulynx.Game.Floor;

/// <summary>The dark tint behind popups. While it shows at all, it keeps taps from the screen below.</summary>
/// <param name="isSelectScreen">The selection screens bring their own backdrop and are never tinted.</param>
public sealed class ScreenEffect(Func<bool> isSelectScreen) : Component
{
    public static readonly Color TintColor = Color.Rgb(0x150C38);

    private const float TintValue = 0.75f;

    private Box tint = null!;

    public static ScreenEffect Current => Run.Get<ScreenEffect>();

    /// <param name="amount">From 0, no tint, to 1.</param>
    public static void SetTint(float amount) => Current.Apply(amount);

    protected override void OnCreated()
    {
        Run.Provide(this);
        tint = this.Filling().OnLayer(Layers.Tint).AddBox(TintColor.WithAlpha(0)).Filling().Hidden();
        tint.Node.Attach(new TintButton());
    }

    private void Apply(float amount)
    {
        // A tint that was fading out as a selection screen came up must still go, or it would block for good.
        var alpha = isSelectScreen() ? Math.Min(tint.Color.A, TintValue * amount) : TintValue * amount;
        tint.Tinted(TintColor.WithAlpha(alpha)).Node.SetActive(alpha > 0);
    }
}
