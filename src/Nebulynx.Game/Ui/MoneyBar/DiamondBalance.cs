/*
 * Shows the wallet's diamond count and keeps it current. OnCreated builds the slot, icon, text and
 * button, then listens for money added or removed and fills in the first number.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The player's diamonds in a dark slot, with a plus that leads to the store.</summary>
public sealed class DiamondBalance(Action openStore) : Component
{
    private Text count = null!;

    public Image Icon { get; private set; } = null!;
    public KitButton Plus { get; private set; } = null!;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>
    /// Needs the text that OnCreated makes, so it must not be called earlier.
    /// </summary>
    public void Refresh() => count.Content = GameHelper.FormatPrice(Wallet.Diamonds);

    protected override void OnCreated()
    {
        this.Sized(290, 80).AddSlot().Filling();
        Icon = this.AddImage("icons/diamond").Sized(108).At(Anchor.Left, 10, -2);
        count = this.AddText(Theme.Outlined(54)).Sized(160, 70);
        Plus = this.AddRoundButton("icons/plus", ButtonLook.Confirm, openStore, 98).At(Anchor.Right, -18);

        Wallet.AddMoneyEvent.Add(this, OnMoneyChanged);
        Wallet.RemoveMoneyEvent.Add(this, OnMoneyChanged);
        Refresh();
    }

    private void OnMoneyChanged(double change, TypeMoney money)
    {
        // Other currencies are ignored, and the total is read afresh instead of adding the change.
        if (money == TypeMoney.Diamond)
            Refresh();
    }
}
