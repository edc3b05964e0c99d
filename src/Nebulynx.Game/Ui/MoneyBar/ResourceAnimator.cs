namespace Nebulynx.Game.Ui;

/// <summary>Flies copies of a reward's icon to the money bar. Flights may overlap; each has its own icons.</summary>
public sealed class ResourceAnimator(MoneyInformationPanel moneyBar) : Component
{
    public const int MaxCount = 20;

    private Pool<Image> pool = null!;

    /// <summary>The icons of the flight built last; like the next two, it is for decorating that flight.</summary>
    public int CurrentCount { get; private set; }

    public float Delay { get; private set; }
    public TypeMoney CurrentMoneyType { get; private set; }

    public static SoundName CoinSound => "coin";
    public static SoundName DiamondSound => "diamond";
    public static SoundName WinSound => "win";

    public SoundName IconSound => CurrentMoneyType == TypeMoney.Coin ? CoinSound : DiamondSound;

    public static void PlayWinSound() => SoundController.Play2D(WinSound);

    public void PlayIconSound() => SoundController.Play2D(IconSound);

    /// <param name="onComplete">Runs when the last icon lands: the moment to credit the reward.</param>
    /// <param name="duration">The flight time of one icon.</param>
    /// <param name="delay">The time between one icon's start and the next one's.</param>
    public Sequence SetAnimation(
        Image startIcon,
        TypeMoney moneyType,
        Action onComplete,
        int count,
        float duration = 0.25f,
        float delay = 0.1f,
        bool hideStartIconDuring = true
    )
    {
        (CurrentMoneyType, CurrentCount, Delay) = (moneyType, Math.Clamp(count, 0, MaxCount), delay);
        var target = moneyType == TypeMoney.Coin ? moneyBar.IconCoin : moneyBar.IconDiamond;
        startIcon.Enabled = !hideStartIconDuring;

        var flight = this.Sequence();
        for (var i = 0; i < CurrentCount; i++)
        {
            var icon = TakeCopyOf(startIcon);
            flight
                .Insert(i * delay, icon.MoveToScreen(target.Node.ScreenPosition, duration).Eased(Ease.Linear))
                .Insert(
                    i * delay,
                    icon.ScaleTo(0, duration).Eased(Ease.InQuint).OnComplete(() => Land(icon, target))
                );
        }
        flight.OnComplete(() => startIcon.Enabled = true).OnComplete(onComplete);
        return flight;
    }

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.Untinted);
        pool = new(() => this.Add(new Image(), "Flying reward"), MaxCount);
    }

    private Image TakeCopyOf(Image original)
    {
        var icon = pool.Take().Sized(original.Node.ScreenRect.Size).Scaled(1);
        (icon.Sprite, icon.Node.ScreenPosition) = (original.Sprite, original.Node.ScreenRect.Center);
        return icon;
    }

    private void Land(Image icon, Image target)
    {
        pool.Return(icon);
        target.KillTweens();
        target.Scaled(1.2f).ScaleTo(1, 0.2f);
    }
}
