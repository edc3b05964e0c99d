namespace Nebulynx.Game.Economy;

/// <summary>A speech bubble that springs out to the right of a side button for a few seconds.</summary>
public sealed class SideTooltip : Component
{
    private const float SpringSeconds = 0.5f;
    private const float StaySeconds = 3;

    // The bubble hangs a little below its button, clear of the combo meter's plate beside the upper buttons.
    private const float TailY = -20;
    private const float BubbleY = -32;

    private Tween? showing;

    public Text Label { get; private set; } = null!;

    public void ToolTipOn()
    {
        showing?.Kill();
        Node.SetActive(true);
        showing = this.Sequence()
            .Append(this.ScaleTo(1, SpringSeconds).Eased(Ease.OutElastic))
            .AppendInterval(StaySeconds)
            .Append(this.ScaleTo(0, SpringSeconds).Eased(Ease.InBack))
            .OnComplete(ToolTipOff);
    }

    public void ToolTipOff()
    {
        showing?.Kill();
        this.Scaled(0).Hidden();
    }

    protected override void OnCreated()
    {
        this.At(Anchor.Right, 4);
        this.AddBox(Theme.Cream, 6).Outlined(Theme.Ink, 6).Sized(40).Rotated(45).At(26, TailY);
        var bubble = this.AddBox(Theme.Cream, 32)
            .Outlined(Theme.Ink, 6)
            .Sized(480, 124)
            .Docked(Anchor.Left, 22, BubbleY);
        // Opens the bubble's outline where the tail joins it.
        this.AddBox(Theme.Cream).Sized(30).Rotated(45).At(28, TailY);
        Label = bubble.AddText(Theme.Bold(34)).Wrapping().Sized(440, 104);
        ToolTipOff();
    }
}
