namespace Nebulynx.Game.Floor;

/// <summary>
/// A slanted band of light that sweeps across a panel again and again, with a shine at the end of each
/// sweep. Put it in a node that clips.
/// </summary>
public sealed class DiamondPanelGlare(
    Vector2 fromPosition,
    Vector2 toPosition,
    float height,
    DiamondShineScript? diamondShine = null
) : Component
{
    private const float ShineTime = 0.6f;
    private const float Slant = -20;

    private Tween? glaring;

    public float TimeMove { get; init; } = 0.8f;
    public float TimePause { get; init; } = 2.5f;

    public void StartGlaring()
    {
        if (glaring is { IsActive: true })
            return;
        glaring = this.At(fromPosition).MoveTo(toPosition, TimeMove).Delayed(TimePause).OnComplete(EndSweep);
    }

    public void StopGlaring()
    {
        glaring?.Kill();
        diamondShine?.StopShine();
        this.At(fromPosition);
    }

    protected override void OnCreated()
    {
        var bands = this.AddRow(12).Rotated(Slant).Faded(0.4f);
        bands.AddBox(Color.White).Sized(14, height * 1.4f);
        bands.AddBox(Color.White).Sized(48, height * 1.4f);

        diamondShine?.Init(willRepeate: false, delay: -1, ShineTime);
        diamondShine?.StopShine();
        StartGlaring();
    }

    private void EndSweep()
    {
        diamondShine?.StartShine();
        StartGlaring();
    }
}
