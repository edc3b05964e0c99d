namespace Nebulynx.Game.Field;

/// <summary>The combo's bar, with a flame at its start, a prize at its end and a cheer above it.</summary>
public sealed class ComboMeter : Component
{
    private const float BarY = -30;
    private const float FlameX = -262;
    private const float SpentAlpha = 0.5f;
    private const float GlowAlpha = 0.25f;

    private static readonly Vector2 BarSize = new(500, 50);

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

    private ProgressBar bar = null!;
    private Box light = null!;
    private Image flame = null!;
    private Image prize = null!;
    private ParticleEmitter sparks = null!;
    private Text cheer = null!;
    private BasicTween throb = null!;
    private ComboStage? stage;

    public void ShowFill(float fill) => bar.SetFillAmount(fill);

    public void ShowTap(float fill, ComboStage reached)
    {
        if (stage is null)
            Appear();
        if (stage != reached)
            Enter(reached);
        cheer.Node.SetActive(true);
        ShowFill(fill);

        bar.KillTweens();
        bar.Node.Scale = new(1.02f, 1.2f);
        bar.ScaleTo(1, 0.18f);
        sparks.At((bar.Value - 0.5f) * BarSize.X, BarY).Play();
    }

    public void HideStage() => cheer.Hidden();

    /// <summary>Flashes, and then stays dim while it runs empty.</summary>
    public void Celebrate()
    {
        HideStage();
        light.FadeTo(1, 0.1f).Yoyo(2);
        this.KillTweens();
        this.Scaled(1).Faded(1).FadeTo(SpentAlpha, 0.3f).Delayed(0.2f);

        StillFlame();
        flame.PunchPosition(new(20, 0), 0.25f);
        flame.ScaleToY(1.5f, 0.15f).Eased(Ease.InCubic).Yoyo(2);
        prize.PunchScale(new(0.6f), 0.5f, vibrato: 6);
    }

    public void Hide()
    {
        stage = null;
        StillFlame();
        this.KillTweens();
        this.FadeTo(0, 0.25f).OnComplete(() => this.Hidden());
    }

    protected override void OnCreated()
    {
        light = this.AddBox(Color.White, Box.Round)
            .Sized(BarSize + new Vector2(30))
            .At(0, BarY)
            .Faded(GlowAlpha);
        bar = this.Add(new ProgressBar(BarSize, Theme.Gold)).At(0, BarY);
        flame = this.AddImage("tasks/combo").Sized(108).At(FlameX, BarY + 14);
        prize = this.AddImage("icons/coin").Sized(84).At(-FlameX, BarY);
        sparks = this.Add(new ParticleEmitter(Sparks));
        cheer = this.AddText(Theme.Outlined(50)).Sized(400, 70).At(0, 34);
        throb = cheer.Node.Attach(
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
            this.Scaled(0.6f);
        Node.SetActive(true);
        this.Faded(1).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        flame.Rotated(-3).RotateTo(3, 0.15f).Eased(Ease.InOutCubic).Yoyo();
    }

    private void Enter(ComboStage next)
    {
        if (next.Frequency > stage?.Frequency)
            SoundController.Play2D("comboStep");
        stage = next;
        cheer.Content = Localizator.Translate(next.LocalizedKey);
        cheer.Color = bar.FillColor = Color.Parse(next.Color);
        this.TweenValue(throb.Tween.TimeScale, next.Frequency, 0.5f, pace => throb.Tween.TimeScale = pace);
    }

    private void StillFlame()
    {
        flame.KillTweens();
        flame.Rotated(0);
    }
}
