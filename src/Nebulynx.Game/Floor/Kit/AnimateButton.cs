namespace Nebulynx.Game.Floor;

/// <summary>Answers a press with the click sound and a squash that bounces back.</summary>
/// <param name="squashed">What is squashed; a child, so that the button itself can be scaled by others.</param>
public sealed class AnimateButton(Node squashed) : Component, IPressHandler
{
    private readonly Vector2 restScale = squashed.Scale;
    private Tween? down;

    protected override void OnCreated() =>
        // A face stands still, or squashes as one: drawn once, it is only moved.
        squashed.KeepsPicture = true;

    public void OnPointerDown(PointerEvent pointer) => HardStartAnimation();

    public void HardStartAnimation()
    {
        if (!Node.IsActiveInHierarchy)
            return;
        TapSourceSingleton.PlayTap();
        down?.Kill();
        down = this.Sequence()
            .Append(squashed.ScaleTo(restScale * new Vector2(1.1f, 0.8f), 0.1f).Eased(Ease.Linear))
            .Append(squashed.ScaleTo(restScale, 0.5f).Eased(Ease.OutBounce));
    }
}
