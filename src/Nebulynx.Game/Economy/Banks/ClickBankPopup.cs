/*
 * Offers 120 seconds of the current income: 50 coins per second make 6000, or 12000 doubled.
 * Present sets Reward because the base class draws the amounts from it afterwards. OnPressYes
 * raises CloseEvent, which sends ClickBankButton back to collecting.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Pays out the full click bank.</summary>
public sealed class ClickBankPopup() : DoubledRewardPopup("click_bank_title", TypeMoney.Coin)
{
    private const float SecondsOfIncome = 120;

    /// <summary>The bank has been emptied.</summary>
    public static Signal CloseEvent { get; } = new(perRun: true);

    protected override int FlyingIcons => 10;

    protected override void Present(PopupWindow window)
    {
        Reward = PlayerData.PlayerResourcesData.CoinsPerSecond * SecondsOfIncome;
        window
            .AddShowcase(Art.Get("rewards/piggy-full"), Theme.Mint)
            .AddUpgradeButton(this, TypeImprovement.ClickBank);
        window.AddParagraph("click_bank_text");
    }

    protected override void OnPressYes() => CloseEvent.Raise();
}
