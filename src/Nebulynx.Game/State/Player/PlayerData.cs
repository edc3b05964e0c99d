namespace Nebulynx.Game.State;

/// <summary>The player's state: loaded once for the run, changed through its wrappers, saved on demand.</summary>
public sealed class PlayerData
{
    private const float IncomePerUniverseLevel = 0.3f;

    private readonly SaveData playerSave;
    private readonly PlayerStatisticDataWrapper statistics;
    private readonly PlayerProgressDataWrapper progress;
    private readonly PlayerResourcesDataWrapper resources;
    private readonly PlayerTimersDataWrapper timers;
    private AbsenceLedger absences = null!;
    private int actualRegion;

    private PlayerData(SaveData save)
    {
        playerSave = save;
        statistics = new(save.StatisticData);
        progress = new(save.ProgressData, statistics);
        resources = new(save.ResourcesData, progress);
        timers = new(save.TimersData);
    }

    public static PlayerStatisticDataWrapper PlayerStatisticData => Instance.statistics;
    public static PlayerProgressDataWrapper PlayerProgressData => Instance.progress;
    public static PlayerResourcesDataWrapper PlayerResourcesData => Instance.resources;
    public static PlayerTimersDataWrapper PlayerTimersDataWrapper => Instance.timers;
    public static AbsenceLedger Absences => Instance.absences;

    /// <summary>What the player has to be told about the saved game. It can be listened to before <see cref="Init"/>.</summary>
    public static SaveNotices Notices => Run.GetOrCreate(static () => new SaveNotices());

    /// <summary>The region on the screen. It is not saved.</summary>
    public static int ActualRegion
    {
        get => Instance.actualRegion;
        set => Instance.actualRegion = value;
    }

    /// <summary>Kept outside the saved game and written at once, because it was paid for.</summary>
    public static bool IsAdsActive
    {
        get => Prefs.GetInt(Key.Prefs.IsAdsActive, 1) == 1;
        set
        {
            if (value == IsAdsActive)
                return;
            Prefs.SetInt(Key.Prefs.IsAdsActive, value ? 1 : 0);
            Prefs.Flush();
        }
    }

    public static float SoundVolume
    {
        get => Instance.playerSave.SoundVolume;
        set
        {
            Instance.playerSave.SoundVolume = value;
            Log.Info($"Sound volume: {value}");
        }
    }

    public static float MusicVolume
    {
        get => Instance.playerSave.MusicVolume;
        set => Instance.playerSave.MusicVolume = value;
    }

    /// <summary>What the running boosters multiply the income by.</summary>
    public static float GetMultiplyCoinFactor =>
        PlayerTimersDataWrapper.GetTimer(TypeTimer.x4CoinsTimer) is not null ? 4
        : PlayerTimersDataWrapper.GetTimer(TypeTimer.DoubleCoinsTimer) is not null ? 2
        : 1;

    /// <summary>What the restarts of the active universe multiply the income by.</summary>
    public static float GetUniverseCoinFactor =>
        PlayerProgressData.GetLevelUniversity(PlayerProgressData.GetActualUniverse) * IncomePerUniverseLevel
        + 1;

    /// <summary>Boosters and restarts together.</summary>
    public static float GetBonusCoinFactor => GetMultiplyCoinFactor * GetUniverseCoinFactor;

    public static DateTime GetTimeOfLastSave => Instance.playerSave.LastSaveString;

    private static PlayerData Instance => Run.Get<PlayerData>();

    /// <summary>Loads the saved game or starts a new one. False if that was done before.</summary>
    public static bool Init()
    {
        if (Run.Find<PlayerData>() is not null)
            return false;
        Run.Provide(new PlayerData(SaveController.LoadOrStartNew(Notices))).BringUpToDate();
        return true;
    }

    public static DateTime GetTimeOfLastSaveUniverse(int universe) =>
        Instance.playerSave.GetLastSaveStringUniverse(universe);

    /// <summary>Writes the whole state to the disk. If the disk refuses, the next save tries again.</summary>
    public static void Save()
    {
        var player = Instance;
        TimeController.Save();
        player.resources.RefreshSaveMoney();
        player.absences.Stamp();

        if (SaveController.SavePrefData(SaveController.SaveKey, player.playerSave))
        {
            Log.Info("DATA SAVED");
            return;
        }
        Log.Error("The game could not be saved.");
        Notices.PostOnce(Prefs.Refusal is { } refusal ? SaveNotice.For(refusal) : SaveNotice.Refused);
    }

    private void BringUpToDate()
    {
        SaveRepair.MendProgress(playerSave.ProgressData);
        progress.SaveOldData();
        progress.SaveOldData2();
        resources.SaveOldData();
        SaveRepair.MendTheRest(playerSave);
        resources.Init();
        absences = new(playerSave, timers);
    }
}
