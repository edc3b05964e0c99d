namespace Nebulynx.Game.Floor;

/// <summary>A popup that drops in from above and out below. A tap beside it declines.</summary>
public abstract class FallAnimationPopup : BasePopup
{
    private const float RestY = -60;

    protected sealed override void AnimateIn() =>
        PopupWindowRectTransform.At(0, Screen.Height).MoveToY(RestY, AnimTimeAppear).Eased(EasyShow);

    protected sealed override void AnimateOut() =>
        PopupWindowRectTransform.MoveToY(-Screen.Height, AnimTimeDisappear).Eased(EasyClose);
}
