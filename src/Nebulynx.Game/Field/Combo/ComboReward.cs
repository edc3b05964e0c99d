/*
 * Show fills in a random praise and the formatted coins, then runs the same animation on both
 * lines, the amount half a second behind the praise. It changes no money; the caller has already
 * paid. The lines shrink to nothing by themselves, but the node stays active until its owner hides
 * it.
 */
namespace Nebulynx.Game.Field;

/// <summary>The praise and the amount that bounce in, under confetti, when a combo pays.</summary>
public sealed class ComboReward : Component
{
    private const int Praises = 19;
    private const float PopSeconds = 0.5f;
    private const float StaySeconds = 2;

    /// <summary>How long the praise stands before it shrinks away.</summary>
    public const float PraiseSeconds = PopSeconds + StaySeconds;

    private static readonly ParticleEffect Confetti = new("effects/confetti")
    {
        Burst = 46,
        Area = new(480, 30),
        Life = (0.9f, 1.7f),
        Speed = (200, 560),
        Angle = (20, 160),
        Size = (26, 46),
        Gravity = new(0, -950),
        Spin = 500,
        EndScale = 0.7f,
        Colors = [Theme.Gold, Theme.Pink, Theme.Mint, Theme.Blue, Color.White],
    };

    private ParticleEmitter confetti = null!;
    private Text rewardTextHeader = null!;
    private StackLayout amountRow = null!;
    private Text rewardTextValue = null!;

    public void Show(double coins)
    {
        // The owner keeps this node hidden between payouts, so it is woken before anything on it
        // is animated.
        Node.SetActive(true);
        rewardTextHeader.Content = Localizator.Translate(Key.Localize.great + Rng.Range(1, Praises + 1));
        rewardTextValue.Content = GameHelper.FormatPrice(coins);
        Present(rewardTextHeader, after: 0);
        Present(amountRow, after: PopSeconds);
        confetti.Play();
    }

    protected override void OnCreated()
    {
        confetti = this.Add(new ParticleEmitter(Confetti));
        // Under the bars, the side buttons and the meter's plate, which it would otherwise speckle.
        confetti.Node.Order = -1;
        rewardTextHeader = this.AddText(Theme.Outlined(68, Theme.Lemon))
            .Sized(620, 90)
            .At(0, ComboMeter.CheerY);
        amountRow = this.AddRow(12).At(0, -116);
        amountRow.AddImage("icons/coin").Sized(84);
        rewardTextValue = amountRow.AddText(Theme.Outlined(76)).Hugging(480);
    }

    /// <summary>
    /// A line bounces in for 0.5 seconds, then shakes for 2.5, the last 0.5 of which it also
    /// shrinks. The praise therefore starts to shrink at 2.5 seconds, which is PraiseSeconds, and
    /// is gone at 3; the amount follows from 3 to 3.5. Scaled(0) runs while the sequence is being
    /// built, so the amount is already invisible during its wait.
    /// </summary>
    private void Present(IHasNode line, float after) =>
        this.Sequence()
            .AppendInterval(after)
            .Append(line.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBounce))
            .Append(line.ShakePosition(new(5), StaySeconds + PopSeconds, fadeOut: false))
            .Join(line.ScaleTo(0, PopSeconds).Eased(Ease.Linear).Delayed(StaySeconds));
}
