namespace Nebulynx.Game.Floor;

/// <summary>Slides its node in from the side of the screen and out again. It takes touches only while shown.</summary>
public sealed class TabButtonSpript(float showedXPosition, float hiddenXPosition, float animationTime = 0.4f)
    : Component
{
    private Tween? slide;

    /// <summary>Puts the tab out of sight at once.</summary>
    public void Init()
    {
        slide?.Kill();
        this.At(hiddenXPosition, Node.Position.Y).Node.Interactable = false;
    }

    public void ShowButton() => Slide(showedXPosition, Ease.OutQuad, interactable: true);

    public void HideButton() => Slide(hiddenXPosition, Ease.InQuad, interactable: false);

    private void Slide(float x, Ease ease, bool interactable)
    {
        Node.Interactable = interactable;
        slide?.Kill();
        slide = this.MoveToX(x, animationTime).Eased(ease);
    }
}
