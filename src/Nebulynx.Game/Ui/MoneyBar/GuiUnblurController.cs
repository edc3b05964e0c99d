namespace Nebulynx.Game.Ui;

/// <summary>Lifts the money bar over the tint for popups about money, and lowers it when they have gone.</summary>
public sealed class GuiUnblurController(MoneyInformationPanel moneyBar) : Component
{
    private UnblurUiElement moneyInformation = null!;

    public bool IsLifted => moneyBar.Node.Parent == Node;

    public void SetUnblurMoneyInformation()
    {
        moneyInformation.SetNewParent(Node);
        // Over the tint it would open the store on top of any popup, the store included.
        moneyBar.DiamondPlus.Node.SetActive(false);
    }

    public void SetBlurMoneyInformation()
    {
        moneyInformation.SetDefaultParent();
        moneyBar.DiamondPlus.Node.SetActive(true);
    }

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.Untinted);
        moneyInformation = moneyBar.Node.Attach(new UnblurUiElement());
        BasePopup.BlurChangedEvent.Add(this, LowerUnlessOnePopupIsOpen);
    }

    private void LowerUnlessOnePopupIsOpen()
    {
        if (BasePopup.GetCountPopups != 1)
            SetBlurMoneyInformation();
    }
}
