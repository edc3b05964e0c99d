namespace Nebulynx.Game.Economy;

/// <summary>
/// A side button whose magnet fills up while it recharges, for players who own that upgrade, with the
/// seconds left on its label as the banks show their share.
/// </summary>
public sealed class MagnetProgress : Component
{
    private const int LongestInterval = 10;

    private SideButton button = null!;
    private Image filledMagnet = null!;

    public static bool IsOwned => Level > 0;
    public static int RechargeSeconds => LongestInterval - Level;

    private static int Level => ActiveUniverse.UpgradeLevel(TypeImprovement.UseMagnetTime);

    public void SetFillAmmount(TimerObject magnetTimer)
    {
        var progress = magnetTimer.GetProgress(TimeController.Instance.GetCurrentTime());
        filledMagnet.FillAmount = progress;
        button.Caption = $"{(int)(RechargeSeconds * (1 - progress)) + 1}";
    }

    public void SetComplete() => button.Caption = "0";

    protected override void OnCreated()
    {
        button = this.Faded(IsOwned ? 1 : 0)
            .Add(new SideButton("upgrades/magnet", ButtonLook.Menu, null), "Magnet");
        this.Sized(button.Node.Size);
        filledMagnet = button.AddFilling();
    }
}
