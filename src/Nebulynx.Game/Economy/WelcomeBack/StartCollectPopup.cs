namespace Nebulynx.Game.Economy;

/// <summary>Welcomes the player back with the coins of an absence, which can also be doubled for diamonds.</summary>
public sealed class StartCollectPopup() : DoubledRewardPopup("welcome_back_title", TypeMoney.Coin)
{
    public const int DiamondAmount = 5;

    private const float LoadingTime = 300;
    private const float LoadingTimeStep = 0.1f;
    private const float LongestCountSeconds = 5;

    private static readonly IReadOnlyList<(string Picture, Vector2 Place, float Size)> SlidingObjects =
    [
        ("icons/coin", new(-280, -70), 84),
        ("icons/star", new(-250, 90), 60),
        ("icons/coin", new(285, 40), 72),
        ("icons/heart", new(250, -125), 60),
    ];

    private PiggyBank pig = null!;
    private PushButton diamondButton = null!;
    private Routine? counting;
    private bool canGet;

    public void SetCoins(double coins)
    {
        Promise(Reward = coins);
        diamondButton = DoublingButtons.AddPriceButton(
            $"{DiamondAmount}",
            TypeMoney.Diamond,
            TakeX2byDiamonds,
            OfferButtonSize
        );
        PiggyStartPref();
        counting = StartRoutine(CountUp());
        pig.StartPigAnimation();
    }

    public override void Take()
    {
        if (canGet)
            base.Take();
    }

    public void TakeX2byDiamonds()
    {
        if (LockIfPaid(diamondButton, () => Wallet.RemoveMoney(DiamondAmount, TypeMoney.Diamond)))
            DoubleCoins();
    }

    protected override void Present(PopupWindow window)
    {
        var stage = window.AddShowcase(null, Theme.Lilac).Stage;
        foreach (var (picture, place, size) in SlidingObjects)
            stage.AddImage(picture).Sized(size).At(place).LaunchSliding();
        pig = stage.Add(new PiggyBank());
        window.AddParagraph("welcome_back_text");
    }

    protected override void DoubleCoins()
    {
        CoinsFullyValue();
        base.DoubleCoins();
    }

    protected override void OnFirstFrame() =>
        FreeDiamondCounterController.GetInstance().SetFreeDiamonds(true);

    // A player who leaves without answering gets the plain amount. One who leaves during the video may yet finish it.
    protected override void OnPause(bool isPaused)
    {
        if (isPaused && !AdsBehaviour.IsVideoShowing && Lock())
            TakeCoinsAndClosePopup();
    }

    /// <summary>There is nothing to take until the pig is full.</summary>
    private void PiggyStartPref()
    {
        TakeButton.Face.Hidden();
        canGet = TakeButton.Node.Interactable = false;
    }

    /// <summary>Creeps up while a video may still arrive, so that the choice is there when the coins are.</summary>
    private IEnumerable<Wait> CountUp()
    {
        var timeUp = Time.Now + LongestCountSeconds;
        var current = 0.0;
        do
        {
            DrawCoinsValue(current);
            current += Reward * LoadingTimeStep / LoadingTime;
            yield return Wait.Seconds(LoadingTimeStep);
        } while (Time.Now < timeUp && !AdsBehaviour.CanShowRewardVideo());
        CoinsFullyValue();
    }

    private void CoinsFullyValue()
    {
        if (canGet)
            return;
        canGet = TakeButton.Node.Interactable = true;
        counting?.Stop();
        DrawCoinsValue(Reward);
        pig.StopPigAnimation();
        TakeButton.Face.SetActive(true);
        TakeButton.Scaled(0.5f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }
}
