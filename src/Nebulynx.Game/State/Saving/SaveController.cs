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

        var text = Prefs.GetString(prefKey);
        try
        {
            // The text tells its form better than the flag beside it: Base64 has no braces.
            return text.Contains('{') ? SaveJson.Read(text) : OlderSave.Read(text);
        }
        catch (Exception exception)
        {
            // Damage can trip the decoders in any number of ways, and all of them mean the same.
            throw new InvalidDataException(exception.Message, exception);
        }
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
            notices.PostOnce(save is null ? SaveNotice.Lost : SaveNotice.Restored);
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
            return LoadPrefData(SaveKey);
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The saved game cannot be read: {damage.Message}");
            Prefs.RejectLoadedFile();
            return LoadFirstReadable();
        }
    }
}
