namespace Nebulynx.Game.Ui;

/// <summary>Offers a player who is short of coins a purse of them, for diamonds or for a video.</summary>
public sealed class NoCoinsPopup(string textKey) : FallAnimationPopup
{
    public const int DiamondPrice = 3;

    private const float SecondsOfIncome = 100;
    private const float VideoPollSeconds = 2;
    private const int FlyingCoins = 5;

    private readonly double rewardAmount = Wallet.CoinsPerSecond * SecondsOfIncome;
    private Amount reward = null!;
    private PushButton diamondButton = null!;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    public void GetByDiamonds()
    {
        if (!Lock())
            return;
        if (Wallet.RemoveMoney(DiamondPrice, TypeMoney.Diamond, visual: true, hardRemove: false))
        {
            SoundController.Play2D("purchase");
            Pay();
            return;
        }
        Unlock();
        diamondButton.Refuse();
    }

    public void GetByAds() => AdsBehaviour.ShowRewardInterstitial(FlyRewardHome);

    protected override void Init()
    {
        var window = AddWindow("no_coins_title");
        window.AddShowcase(Art.Get("rewards/coins"), Theme.Pink);
        window.AddParagraph(textKey);
        reward = window.Body.AddAmount(GameHelper.FormatPrice(rewardAmount, true), TypeMoney.Coin);
        diamondButton = window.Footer.AddPriceButton(
            $"{DiamondPrice}",
            TypeMoney.Diamond,
            GetByDiamonds,
            PushButton.Medium
        );
        window
            .Footer.Add(new VideoButton(VideoPollSeconds, GetByAds, PushButton.Medium))
            .Captioned("video_free");
        window.AddCloseButton(PressNo);
    }

    private void FlyRewardHome()
    {
        Lock();
        GuiController
            .Instance.ResourceAnimator.SetAnimation(reward.Icon, TypeMoney.Coin, PayForVideo, FlyingCoins)
            .AddTextVisual(reward.Label, rewardAmount)
            .AddSound(eachIcon: true, win: true);
    }

    private void PayForVideo()
    {
        Pay();
        Analitics.AdsShowNoCoins();
    }

    private void Pay()
    {
        Wallet.AddMoney(rewardAmount, TypeMoney.Coin, visual: true);
        PressYes();
    }
}
