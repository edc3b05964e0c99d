/*
 * Offers a purse worth 100 seconds of income and pays it in one of two ways. Grant credits the
 * wallet at once, while GrantForVideo promises the coins, flies icons to the money bar and credits
 * them when the last one lands. Both finish with PressYes.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Offers a player who is short of coins a purse of them, for diamonds or for a video.</summary>
public sealed class NoCoinsPopup(string textKey) : DiamondsOrVideoPopup(DiamondPrice)
{
    public const int DiamondPrice = 3;

    private const float SecondsOfIncome = 100;
    private const float VideoPollSeconds = 2;
    private const int FlyingCoins = 5;

    /// <summary>
    /// Fixed when the popup is constructed, so the sum shown, promised and paid stays the same if
    /// income changes meanwhile. An income of 50 a second gives 5000.
    /// </summary>
    private readonly double rewardAmount = Wallet.CoinsPerSecond * SecondsOfIncome;
    private Amount reward = null!;

    /// <summary>
    /// Without income the purse would be empty, so there is nothing to grant.
    /// </summary>
    protected override bool CanGrant => rewardAmount > 0;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    protected override void Init()
    {
        var window = AddWindow("no_coins_title");
        window.AddShowcase(Art.Get("rewards/coins"), Theme.Pink);
        window.AddParagraph(textKey);
        reward = window.Body.AddAmount(GameHelper.FormatPrice(rewardAmount, true), TypeMoney.Coin);
        Initialization(window, VideoPollSeconds);
        window.AddCloseButton(PressNo);
    }

    protected override void GrantForVideo()
    {
        Lock();
        var promise = Wallet.Promise(TypeMoney.Coin, rewardAmount);
        // With 5000 coins and five icons, the label steps through 4000, 3000, 2000, 1000 and 0.
        GuiController
            .Instance.ResourceAnimator.SetAnimation(
                reward.Icon,
                TypeMoney.Coin,
                () => PayForVideo(promise),
                FlyingCoins
            )
            .AddTextVisual(reward.Label, rewardAmount)
            .AddSound(eachIcon: true, win: true);
    }

    protected override void Grant()
    {
        Wallet.AddMoney(rewardAmount, TypeMoney.Coin, visual: true);
        PressYes();
    }

    private void PayForVideo(PromisedMoney promise)
    {
        Wallet.Keep(promise);
        PressYes();
        Analitics.AdsShowNoCoins();
    }
}
