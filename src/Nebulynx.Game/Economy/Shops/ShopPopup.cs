namespace Nebulynx.Game.Economy;

/// <summary>What the cat shop and the upgrade shop share: a list of goods, and the way out and back when money is short.</summary>
public abstract class ShopPopup : FallAnimationPopup
{
    protected const float RowSpacing = 8;

    private const float TallestList = 1410;

    public ScrollList Shelves { get; private set; } = null!;

    /// <summary>Adds the window, with a list no taller than its rows need.</summary>
    protected PopupWindow AddShelves(string titleKey, int rows, float rowHeight)
    {
        var window = AddWindow(titleKey, PopupWindow.Wide);
        Shelves = window.AddList(
            Math.Clamp(rows * (rowHeight + RowSpacing) - RowSpacing, 0, TallestList),
            RowSpacing
        );
        window.AddCloseButton(PressNo);
        return window;
    }

    /// <summary>Opens a fresh shop of this kind.</summary>
    protected abstract void Reopen();

    /// <summary>Makes way for the offer of more money. Only a trip to the diamond store does not lead back.</summary>
    protected void LeaveForMore(TypeMoney money)
    {
        Close();
        if (money == TypeMoney.Diamond)
            CallNoDiamondsPopup();
        else
            CallNoCoinsPopup();
    }

    protected virtual void CallNoCoinsPopup() =>
        ReturnAfter(GuiController.Instance.OpenNoCoinsForCatsPopup());

    /// <summary>Comes back however the popup is answered.</summary>
    protected void ReturnAfter(BasePopup popup)
    {
        popup.YesEvent.Add(popup, Reopen);
        popup.NoEvent.Add(popup, Reopen);
    }

    private void CallNoDiamondsPopup() =>
        GuiController.Instance.OpenNoDiamondsPopup().NoEvent.Add(GuiController.Instance, Reopen);
}
