namespace Nebulynx.Game.Field;

/// <summary>
/// The combo's bar on a plate of its own, with a flame at its start, a prize at its end and a cheer above it.
/// </summary>
public sealed class ComboMeter : Component
{
    private const float BarY = -30;

    /// <summary>Above the plate, where the praise of a payout stands too.</summary>
    public const float CheerY = 62;
    private const float FlameX = -262;
    private const float FoldedScale = 0.6f;
    private const float GlowAlpha = 0.25f;

    private static readonly Vector2 BarSize = new(500, 50);
    private static readonly Vector2 PlateSize = new(660, 96);

    private static readonly ParticleEffect Sparks = new("effects/spark")
    {
        Burst = 6,
        Life = (0.3f, 0.55f),
        Speed = (140, 340),
        Size = (22, 44),
        Spin = 300,
        Colors = [Theme.Lemon, Color.White],
        LeavesTrail = true,
    };

    private ProgressBar comboFill = null!;
    private Box light = null!;
    private Image bonusIcon = null!;
    private Image prize = null!;
    private ParticleEmitter sparks = null!;
    private Text animateText = null!;
    private BasicTween animateTextTween = null!;
    private ComboStage? currentStage;

    public void ShowFill(float fill) => comboFill.SetFillAmount(fill);

    public void ShowTap(float fill, ComboStage reached)
    {
        if (currentStage is null)
            Appear();
        if (currentStage != reached)
            Enter(reached);
        animateText.Node.SetActive(true);
        ShowFill(fill);

        comboFill.KillTweens();
        comboFill.Node.Scale = new(1.02f, 1.2f);
        comboFill.ScaleTo(1, 0.18f);
        sparks.At((comboFill.Value - 0.5f) * BarSize.X, BarY).Play();
    }

    /// <summary>Flashes, stays for as long as the praise does, and then folds away while it runs empty.</summary>
    public void Celebrate()
    {
        animateText.Hidden();
        light.FadeTo(1, 0.1f).Yoyo(2);
        this.KillTweens();
        this.Scaled(1).Faded(1);

        StillFlame();
        bonusIcon.PunchPosition(new(20, 0), 0.25f);
        bonusIcon.ScaleToY(1.5f, 0.15f).Eased(Ease.InCubic).Yoyo(2);
        prize.PunchScale(new(0.6f), 0.5f, vibrato: 6);
        this.After(ComboReward.PraiseSeconds, Hide);
    }

    /// <summary>
    /// Folds the meter away, keeping its level. A meter at rest is never left standing across the sky without
    /// words over it: the next counted tap brings it back with its cheer.
    /// </summary>
    public void Hide()
    {
        currentStage = null;
        if (!Node.IsActive)
            return;
        animateText.Hidden();
        StillFlame();
        this.KillTweens();
        this.FadeTo(0, 0.25f).OnComplete(() => this.Hidden());
        this.ScaleTo(FoldedScale, 0.25f).Eased(Ease.InBack);
    }

    protected override void OnCreated()
    {
        // Opaque, so that the meter never shows as a ghost over the sky.
        this.AddBox(Theme.Hud, Box.Round).Outlined(Theme.Ink, 7).Sized(PlateSize).At(0, BarY);
        var contents = this.AddNode("Contents");
        light = contents
            .AddBox(Color.White, Box.Round)
            .Sized(BarSize + new Vector2(30))
            .At(0, BarY)
            .Faded(GlowAlpha);
        comboFill = contents.Add(new ProgressBar(BarSize, Theme.Gold)).At(0, BarY);
        bonusIcon = contents.AddImage("tasks/combo").Sized(108).At(FlameX, BarY + 14);
        prize = contents.AddImage("icons/coin").Sized(84).At(-FlameX, BarY);
        sparks = this.Add(new ParticleEmitter(Sparks));
        animateText = this.AddText(Theme.Outlined(50)).Sized(400, 70).At(0, CheerY);
        animateTextTween = animateText.Node.Attach(
            new TweenScale(Vector2.One, new(1.12f), 0.35f)
            {
                StartOnEnable = true,
                Ease = Ease.InOutSine,
                Loops = Tween.Forever,
                LoopType = LoopType.Yoyo,
            }
        );
    }

    private void Appear()
    {
        this.KillTweens();
        if (!Node.IsActive)
            this.Scaled(FoldedScale);
        Node.SetActive(true);
        this.Faded(1).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        bonusIcon.Rotated(-3).RotateTo(3, 0.15f).Eased(Ease.InOutCubic).Yoyo();
    }

    private void Enter(ComboStage next)
    {
        if (next.Frequency > currentStage?.Frequency)
            SoundController.Play2D("comboStep");
        currentStage = next;
        animateText.Content = Localizator.Translate(next.LocalizedKey);
        animateText.Color = Color.Parse(next.Color);
        this.TweenValue(animateTextTween.Tween.TimeScale, next.Frequency, 0.5f, pace =>
            animateTextTween.Tween.TimeScale = pace
        );
    }

    private void StillFlame()
    {
        bonusIcon.KillTweens();
        bonusIcon.Rotated(0);
    }
}
