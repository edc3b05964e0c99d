namespace Nebulynx.Game.Economy;

/// <summary>Once a run, a player who could not afford a cat finds a double-income pickup on leaving the shop.</summary>
internal sealed class ConsolationPickup
{
    private const int OpenedCatsNeeded = 6;
    private const float DelaySeconds = 1;

    private static readonly RunLocal<ConsolationPickup> current = new(() => new());

    private bool isWanted;
    private bool wasDropped;

    public static ConsolationPickup Current => current.Value;

    private static bool CanFall =>
        !BonusSpawnerController.isBonusSpawned
        && ActiveUniverse.OpenedCats >= OpenedCatsNeeded
        && TimeController.Instance.GetTimer(TypeTimer.DoubleCoinsTimer) is null
        && PlayerData.PlayerProgressData.IsTypeTutorialScenarioPassed(TypeTutorialScenario.X2Enable)
        && AdsBehaviour.CanShowRewardVideo();

    public void Request() => isWanted |= ActiveUniverse.OpenedCats >= OpenedCatsNeeded;

    public void DropIfDue()
    {
        if (!isWanted || wasDropped || !CanFall)
            return;
        wasDropped = true;
        var spawner = GameController.Instance.BonusSpawnerController;
        spawner.After(DelaySeconds, () => spawner.CreateDoubleCoinsBonus());
    }
}
