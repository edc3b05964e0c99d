/*
 * Keeps a running average of the frame time and prints it in milliseconds and as frames per
 * second.
 */
namespace Nebulynx.Game.Services;

/// <summary>Shows the smoothed frame time in the top left corner.</summary>
public sealed class FPSOnScreen : Component, IUpdate
{
    private const float Smoothing = 0.1f;

    private Text label = null!;
    private float deltaTime;

    public void Update()
    {
        // Each update moves a tenth of the way to the latest frame: from an average of 10 ms, one
        // frame of 60 ms gives 15 ms.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        label.Content = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }

    protected override void OnCreated()
    {
        // Two hundredths of the screen height, cut to a whole number: 1080 gives 21.
        var size = (int)Screen.Height * 2 / 100;
        var plate = this.Filling()
            .OnLayer(Layers.Developer)
            .AddBox(Color.White.WithAlpha(0.85f))
            .Sized(380, size + 14)
            .Docked(Anchor.TopLeft);
        label = plate.AddText(Theme.Body(size, new(0, 0, 0.5f))).Aligned(TextAlign.Left).Filling(7);
    }
}
