namespace Nebulynx.Game.Economy;

/// <summary>A magnet that fills up while it recharges, for players who own that upgrade.</summary>
public sealed class MagnetProgress : Component
{
    private const int LongestInterval = 10;

    private Image filledMagnet = null!;
    private Text timeText = null!;

    public static bool IsOwned => Level > 0;
    public static int RechargeSeconds => LongestInterval - Level;

    private static int Level => ActiveUniverse.UpgradeLevel(TypeImprovement.UseMagnetTime);

    public void SetFillAmmount(TimerObject magnetTimer)
    {
        var progress = magnetTimer.GetProgress(TimeController.Instance.GetCurrentTime());
        filledMagnet.FillAmount = progress;
        timeText.Content = $"{(int)(RechargeSeconds * (1 - progress)) + 1}";
    }

    public void SetComplete() => timeText.Content = "0";

    protected override void OnCreated()
    {
        this.Sized(120).Faded(IsOwned ? 1 : 0);
        this.AddImage("upgrades/magnet").Filling().Shading = Shading.Grey;
        filledMagnet = this.AddImage("upgrades/magnet").Filling();
        filledMagnet.FillMode = FillMode.Vertical;
        timeText = this.AddText(Theme.Outlined(36)).At(Anchor.Bottom);
    }
}
