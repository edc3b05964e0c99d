/*
 * Joins the clicks of two arrow buttons into one signal carrying Left or Right, so a listener
 * subscribes once for both.
 */
namespace Nebulynx.Game.Floor;

/// <summary>A pair of round arrow buttons, one on either side of its node.</summary>
public sealed class ButtonInput : Component
{
    private const float Reach = 420;
    private const float HintScale = 1.3f;
    private const float HintBeat = 0.5f;

    private KitButton leftArrow = null!;
    private KitButton rightArrow = null!;

    public Signal<ButtonType> ButtonClickEvent { get; } = new();

    public void OnLeftButtonClick() => ButtonClickEvent.Raise(ButtonType.Left);

    public void OnRightButtonClick() => ButtonClickEvent.Raise(ButtonType.Right);

    /// <summary>Makes the arrows swell in turn for a while.</summary>
    public void ShowHint(float seconds)
    {
        leftArrow.ScaleTo(HintScale, HintBeat).Yoyo();
        // Starts one beat late, so this arrow grows from 0.5 s to 1 s while the left one shrinks
        // back.
        rightArrow.ScaleTo(HintScale, HintBeat).Delayed(HintBeat).Yoyo();
        this.After(seconds, () =>
        {
            // The yoyo runs until killed, so the scale is put back to 1 as well.
            leftArrow.Scaled(1).KillTweens();
            rightArrow.Scaled(1).KillTweens();
        });
    }

    protected override void OnCreated()
    {
        leftArrow = AddArrow(OnLeftButtonClick).At(-Reach, 0).Named("Left");
        // Both arrows share one right-pointing icon; mirroring the face's last child turns this
        // one left.
        leftArrow.Face.Children[^1].Scale = new(-1, 1);
        rightArrow = AddArrow(OnRightButtonClick).At(Reach, 0).Named("Right");
    }

    private KitButton AddArrow(Action onClick) =>
        this.AddRoundButton("icons/arrow-right", ButtonLook.Coins, onClick, 140);
}
