namespace Nebulynx.Game.Goals;

/// <summary>Drops the task pickup when a merge leaves the player with little to do.</summary>
public sealed class BoringSetDetector : Component
{
    private const int StartCatId = 4;
    private const int SecondsBetweenSets = 30;
    private const int MostCapsules = 2;
    private const int LivelyPairs = 4;

    /// <summary>Few capsules wait to be opened, and few cats to be merged.</summary>
    public static bool IsFieldQuiet =>
        PlayerData.PlayerResourcesData.GetCountCapsules <= MostCapsules
        && Game.CatController.CountOfPairs() < LivelyPairs;

    private static GameController Game => GameController.Instance;

    private static bool IsTimeForTasks =>
        ActiveUniverse.OpenedCats >= StartCatId
        && !Game.IsChangingRegion
        && !TutorialController.Instance.IsTutorialActive()
        && MyTimer.GetCustomeTimeInSeconds(Key.Timer.taskDelayTime) > SecondsBetweenSets
        && !FastTaskController.HasActiveTasks;

    protected override void OnCreated() => CatController.CatsMergedEvent.Add(this, OnCatsMerged);

    private static bool IsBoringSet() => !BonusSpawnerController.isBonusSpawned && IsFieldQuiet;

    private static void OnCatsMerged(int level)
    {
        if (IsTimeForTasks && IsBoringSet())
            SpawnTaskElement();
    }

    private static void SpawnTaskElement() => Game.BonusSpawnerController.CreateTaskBonus();
}
