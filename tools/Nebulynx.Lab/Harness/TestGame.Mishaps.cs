namespace Nebulynx.Lab;

// What a disk can do to a player.
public sealed partial class TestGame
{
    /// <summary>Saves, quits, garbles these files of the data folder and launches again.</summary>
    public void RelaunchDamaged(params string[] files)
    {
        PlayerData.Save();
        Quit();
        foreach (var file in files)
            File.WriteAllText(Path.Combine(DataFolder, file), "{ \"ints\": ");
        Open();
    }

    /// <summary>Quits, changes the stored preferences as an editor would, which makes the quit's file the backup, and launches again.</summary>
    public void RelaunchEdited(Action<PreferenceStore> edit)
    {
        Quit();
        var stored = Stored;
        edit(stored);
        stored.Flush();
        Open();
    }

    /// <summary>Saves while the disk is full.</summary>
    public void SaveOnFullDisk()
    {
        IsDiskFull = true;
        PlayerData.Save();
        IsDiskFull = false;
    }

    /// <summary>Saves while a folder stands in the place of the saved file.</summary>
    public void SaveWithFolderInTheWay()
    {
        var main = Path.Combine(DataFolder, PreferenceStore.FileName);
        File.Move(main, main + ".kept");
        Directory.CreateDirectory(main);
        PlayerData.Save();
        Directory.Delete(main);
        File.Move(main + ".kept", main);
    }

    /// <summary>Quits while the disk is full, and launches again once it has room.</summary>
    public void RelaunchAfterFullDisk()
    {
        IsDiskFull = true;
        Quit();
        IsDiskFull = false;
        Open();
    }
}
