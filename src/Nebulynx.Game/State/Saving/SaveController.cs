namespace Nebulynx.Game.State;

/// <summary>Puts the saved game into the preferences and takes it out again.</summary>
public static class SaveController
{
    public const string SaveKey = "Data";
    public const string saveKeyJson = "IsJson";

    public static bool HasSaveGame(string prefKey) => Prefs.Has(prefKey);

    /// <summary>Null when there is no saved game.</summary>
    /// <exception cref="InvalidDataException">There is one, but it cannot be read.</exception>
    public static SaveData? LoadPrefData(string prefKey)
    {
        if (!HasSaveGame(prefKey))
            return null;

        return Read(Prefs.GetString(prefKey)).Save;
    }

    /// <summary>Writes the game and every staged preference in one go. True once they are on the disk.</summary>
    public static bool SavePrefData(string prefKey, SaveData save)
    {
        Prefs.SetString(prefKey, SaveJson.Write(save));
        Prefs.SetInt(saveKeyJson, 1);
        Prefs.CommitStaged();
        return Prefs.Flush();
    }

    /// <summary>The saved game; failing that its backup; failing that a new game. Nothing unreadable is written over.</summary>
    internal static SaveData LoadOrStartNew(SaveNotices notices)
    {
        var save = LoadFirstReadable();
        if (Prefs.Recovery != Recovery.None)
            notices.PostOnce(
                (save is null, Prefs.FoundDamage) switch
                {
                    (true, true) => SaveNotice.Lost,
                    (true, false) => SaveNotice.LostUnreadable,
                    (false, true) => SaveNotice.Restored,
                    (false, false) => SaveNotice.RestoredUnreadable,
                }
            );
        if (Prefs.IsBehind)
            notices.PostOnce(Prefs.BehindFile is { } file ? SaveNotice.UnsavedTo(file) : SaveNotice.Unsaved);
        save?.UpdateSave();
        return save ?? SaveData.NewGame();
    }

    /// <summary>True if a migration is still to run. Its flag reaches the disk only with the migrated game.</summary>
    internal static bool ClaimMigration(string flag)
    {
        if (Prefs.GetInt(flag) > 0)
            return false;
        Prefs.StageInt(flag, 1);
        return true;
    }

    private static SaveData? LoadFirstReadable()
    {
        try
        {
            var (save, holdsGame) = HasSaveGame(SaveKey) ? Read(Prefs.GetString(SaveKey)) : (null, false);
            if (holdsGame || !BackupHoldsGame())
                return save;
            // A newer file that has lost the game would otherwise push the game out of the backup.
            Log.Error("The saved game is missing or incomplete, but its backup holds one.");
            Prefs.RejectLoadedFile();
            return LoadFirstReadable();
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The saved game cannot be read: {damage.Message}");
            Prefs.RejectLoadedFile();
            return LoadFirstReadable();
        }
    }

    private static bool BackupHoldsGame()
    {
        try
        {
            return Prefs.GetBackupString(SaveKey) is { } text && Read(text).HoldsGame;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <returns>
    /// The game, and whether it holds the records that every save writes. The older form cannot lose them and
    /// still be read.
    /// </returns>
    /// <exception cref="InvalidDataException">The text cannot be read.</exception>
    private static (SaveData Save, bool HoldsGame) Read(string text)
    {
        try
        {
            // The text tells its form better than the flag beside it: Base64 has no braces.
            if (!text.Contains('{'))
                return (OlderSave.Read(text), true);
            var document = SaveJson.Parse(text);
            return (SaveJson.Read(document), SaveJson.HoldsRecords(document));
        }
        catch (Exception exception)
        {
            // Damage can trip the decoders in any number of ways, and all of them mean the same.
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
