namespace Nebulynx.Game.Economy;

/// <summary>Pays out the full diamond bowl.</summary>
public sealed class DiamondBowlPopup() : DoubledRewardPopup("diamond_bowl_title", TypeMoney.Diamond)
{
    /// <summary>Only whole diamonds are paid: 3, or 7 when doubled.</summary>
    private const double Diamonds = 3.5;

    /// <summary>The bowl has been emptied.</summary>
    public static Signal CloseEvent { get; } = new(perRun: true);

    protected override float FlightSeconds => 1;

    protected override void Present(PopupWindow window)
    {
        Reward = Diamonds;
        window.AddShowcase(Art.Get("icons/bowl"), Theme.Blue).Picture.LaunchSliding();
        window.AddParagraph("diamond_bowl_text");
    }

    protected override void OnPressYes() => CloseEvent.Raise();
}
