namespace Nebulynx.Game.Ui;

/// <summary>Lifts the money bar over the tint for popups about money, and lowers it when they have gone.</summary>
public sealed class GuiUnblurController(MoneyInformationPanel moneyBar) : Component
{
    public bool IsLifted => moneyBar.Node.Layer == Layers.Untinted;

    public void SetUnblurMoneyInformation() => Lift(true);

    public void SetBlurMoneyInformation() => Lift(false);

    protected override void OnCreated() => BasePopup.BlurChangedEvent.Add(this, LowerUnlessOnePopupIsOpen);

    private void LowerUnlessOnePopupIsOpen()
    {
        if (BasePopup.GetCountPopups != 1)
            SetBlurMoneyInformation();
    }

    private void Lift(bool isLifted)
    {
        moneyBar.Node.Layer = isLifted ? Layers.Untinted : null;
        // Over the tint it would open the store on top of any popup, the store included.
        moneyBar.DiamondPlus.Node.SetActive(!isLifted);
    }
}
