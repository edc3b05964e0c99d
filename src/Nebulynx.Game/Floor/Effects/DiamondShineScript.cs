namespace Nebulynx.Game.Floor;

/// <summary>A star that pops up while it turns and is gone again, once or for ever.</summary>
/// <param name="delayTime">The pause before each pop.</param>
/// <param name="animationTime">The length of one pop, half growing and half shrinking.</param>
public sealed class DiamondShineScript(float size = 64, float delayTime = 1, float animationTime = 0.8f)
    : Component
{
    private const float StartRotate = -90;
    private const float EndRotate = -180;

    private Tween? shining;

    public bool IsRepeate { get; set; } = true;

    /// <summary>A time that is not above 0 keeps the one the shine has.</summary>
    public void Init(bool willRepeate, float delay, float length)
    {
        IsRepeate = willRepeate;
        if (delay > 0)
            delayTime = delay;
        if (length > 0)
            animationTime = length;
    }

    public void StartShine()
    {
        StopShine();
        var half = animationTime / 2;
        shining = this.Rotated(0)
            .Sequence()
            .AppendInterval(delayTime)
            .Append(this.ScaleTo(1, half))
            .Join(this.RotateTo(StartRotate, half))
            .Append(this.ScaleTo(0, half))
            .Join(this.RotateTo(EndRotate, half))
            .OnComplete(Repeat);
    }

    public void PlayShine() => StartShine();

    public void StopShine()
    {
        shining?.Kill();
        this.Scaled(0);
    }

    protected override void OnCreated() => this.Scaled(0).AddImage("effects/spark").Sized(size);

    protected override void OnEnabled() => Repeat();

    protected override void OnDisabled() => StopShine();

    private void Repeat()
    {
        if (IsRepeate)
            StartShine();
    }
}
