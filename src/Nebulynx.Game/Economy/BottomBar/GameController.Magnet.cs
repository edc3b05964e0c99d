namespace Nebulynx.Game.Field;

public sealed partial class GameController
{
    /// <summary>Starts the magnet's recharge afresh, for a player who owns one.</summary>
    public void UseMagnetTimerDriver()
    {
        if (!MagnetProgress.IsOwned)
            return;
        var clock = TimeController.Instance;
        if (clock.GetTimer(TypeTimer.UseMagnetTimer) is { } running)
            clock.DestroyTimer(running);
        clock.CreateTimer(TypeTimer.UseMagnetTimer, MagnetProgress.RechargeSeconds);
    }
}
