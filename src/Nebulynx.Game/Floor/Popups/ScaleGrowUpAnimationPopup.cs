namespace Nebulynx.Game.Floor;

/// <summary>A popup that grows from a speck. A tap beside it confirms.</summary>
public abstract class ScaleGrowUpAnimationPopup : BasePopup
{
    private const float StartScale = 0.05f;

    protected ScaleGrowUpAnimationPopup() => AnimTimeAppear = AnimTimeDisappear = 0.25f;

    protected sealed override void AnimateIn() =>
        PopupWindowRectTransform.Scaled(StartScale).ScaleTo(1, AnimTimeAppear).Eased(EasyShow);

    protected sealed override void AnimateOut() =>
        PopupWindowRectTransform.ScaleTo(StartScale, AnimTimeDisappear).Eased(EasyClose);

    protected override void OnTintTap() => PressYes();
}
