using System.Text;

namespace Nebulynx.Engine;

/// <summary>What had to be done about a damaged file.</summary>
public enum Recovery
{
    None,
    RestoredBackup,
    StartedEmpty,
}

/// <summary>
/// Ints, floats and strings by key, kept in one file. A flush is all or nothing and keeps the file before it
/// as a backup; a file that cannot be read is set aside and never written over.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    /// <summary>
    /// An empty file, left by a flush that failed and taken away by the next one that works. It costs no room
    /// on the disk, so it can still be made when the disk is full.
    /// </summary>
    public const string UnsavedName = "preferences.unsaved";

    // More than the longest path of a file, which is all that the marker holds.
    private const int MostMarkerBytes = 1 << 16;

    private readonly string folder;
    private readonly Func<WriteRefusal?>? checkFolder;
    private readonly Dictionary<string, int> staged = [];
    private PreferenceFile values = PreferenceFile.Empty();
    private string? loadedFrom;
    private bool isDirty;

    // Set when a damaged file could not be moved out of the way: writing would then destroy it.
    private bool isReadOnly;

    private PreferenceStore(string folder, Func<WriteRefusal?>? checkFolder) =>
        (this.folder, this.checkFolder) = (folder, checkFolder);

    public Recovery Recovery { get; private set; }

    /// <summary>A file was set aside for what it holds, and not only because the disk would not give it.</summary>
    public bool FoundDamage { get; private set; }

    /// <summary>The last flush of an earlier run failed, so what that run changed last is not in these values.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>While <see cref="IsBehind"/>, the file that the earlier run could not write; null if its disk was full.</summary>
    public string? BehindFile { get; private set; }

    /// <summary>Why the last flush wrote nothing; null once one has worked.</summary>
    public WriteRefusal? Refusal { get; private set; }

    private string MainPath => Path.Combine(folder, FileName);
    private string BackupPath => Path.Combine(folder, BackupName);
    private string UnsavedPath => Path.Combine(folder, UnsavedName);

    /// <param name="checkFolder">Asked before every write: why nothing may be written now, or null.</param>
    public static PreferenceStore Open(string folder, Func<WriteRefusal?>? checkFolder = null)
    {
        var store = new PreferenceStore(folder, checkFolder);
        store.LoadFirstReadable(store.MainPath, store.BackupPath);
        store.ReadMarker();
        return store;
    }

    /// <summary>
    /// For values that turn out to be unusable: sets their file aside and goes on with the backup or, if
    /// they came from the backup, with nothing. <see cref="Recovery"/> says which.
    /// </summary>
    public void RejectLoadedFile()
    {
        FoundDamage = true;
        if (loadedFrom is { } rejected)
            SetAside(rejected);
        LoadFirstReadable(loadedFrom == MainPath ? [BackupPath] : []);
    }

    /// <summary>
    /// The text under a key in the backup, while the values come from the newer file; null if the backup
    /// cannot be read or holds no such text.
    /// </summary>
    public string? GetBackupString(string key) =>
        loadedFrom == MainPath
            ? PreferenceFile.Read(BackupPath, out _)?.Strings.GetValueOrDefault(key)
            : null;

    public bool Has(string key) =>
        staged.ContainsKey(key)
        || values.Ints.ContainsKey(key)
        || values.Floats.ContainsKey(key)
        || values.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        staged.TryGetValue(key, out var value) ? value : values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") =>
        values.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    /// <summary>
    /// Sets a value that reads back at once but that no flush writes before <see cref="CommitStaged"/>: for a
    /// flag, such as "gift taken", that is only true together with the next saved game.
    /// </summary>
    public void StageInt(string key, int value) => staged[key] = value;

    public void CommitStaged()
    {
        foreach (var (key, value) in staged.ToList())
            SetInt(key, value);
    }

    public void Delete(string key)
    {
        staged.Remove(key);
        isDirty |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);
    }

    /// <summary>Writes what has changed. False if it was refused, and <see cref="Refusal"/> says why; the old file is then still whole.</summary>
    public bool Flush()
    {
        if (!isDirty)
            return true;
        if (isReadOnly)
            return Refuse(new(WriteRefusal.Reason.FileRefused, MainPath), exception: null);
        if (checkFolder?.Invoke() is { } refused)
        {
            if (refused.Why != WriteRefusal.Reason.FolderTaken)
                return Refuse(refused, exception: null);
            // The folder is another copy's now: not even the marker may be left in it.
            Refusal = refused;
            Log.Error("Another copy of the game has taken the data folder, so this one saves no more.");
            return false;
        }

        var (main, draft) = (MainPath, MainPath + ".new");
        var writing = draft;
        try
        {
            // A player may have linked the file to another place: it is written there, and the link stays.
            if (new FileInfo(MainPath).LinkTarget is not null)
                main = File.ResolveLinkTarget(MainPath, returnFinalTarget: true)!.FullName;
            draft = writing = main + ".new";
            Directory.CreateDirectory(folder);
            ClearDraft(draft);
            values.Write(draft);
            writing = main;
            if (File.Exists(main))
            {
                // Made read-only, or private, by the player: the new file is made alike.
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(draft, File.GetUnixFileMode(main));
                if (ClearBackup())
                    File.Replace(draft, main, BackupPath);
                else
                    File.Move(draft, main, overwrite: true);
            }
            else
                File.Move(draft, main);
            (isDirty, Refusal) = (false, null);
            TryDelete(UnsavedPath);
            return true;
        }
        catch (Exception exception)
        {
            // Not only the disk can refuse: a value too long for the writer fails here as well, and whatever it
            // is, the game goes on with the file before.
            TryDelete(draft);
            // Of values too large, it is the save that cannot be written, not the new file.
            return Refuse(
                WriteRefusal.Of(exception, exception is FileTooLargeException ? main : writing),
                exception
            );
        }
    }

    private bool Refuse(WriteRefusal refusal, Exception? exception)
    {
        Refusal = refusal;
        Log.Error($"The preferences could not be written: {exception?.Message ?? refusal.Path}");
        // Left empty on a full disk, where it costs no room; elsewhere it names what could not be written.
        TryDelete(UnsavedPath);
        try
        {
            using var marker = new FileStream(UnsavedPath, FileMode.CreateNew, FileAccess.Write);
            if (refusal.Why != WriteRefusal.Reason.DiskFull)
                marker.Write(Encoding.UTF8.GetBytes(refusal.Path));
        }
        catch (Exception markerException) when (PreferenceFile.IsRefusal(markerException))
        {
            Log.Error($"Not even an empty file can be written: {markerException.Message}");
        }
        return false;
    }

    /// <summary>
    /// Takes away what a killed flush left in the place of the new file, and sets aside a folder there. A new file
    /// is never opened, so that a pipe left there cannot keep a flush waiting, nor a link send it elsewhere.
    /// </summary>
    private void ClearDraft(string draft)
    {
        if (IsRealFolder(draft))
            MoveAside(draft);
        else
            File.Delete(draft);
    }

    /// <returns>False if a folder in the place of the backup cannot be set aside, so that no backup can be kept.</returns>
    private bool ClearBackup()
    {
        if (!IsRealFolder(BackupPath) || MoveAside(BackupPath))
            return true;
        Log.Error($"{BackupPath} is in the way, so the save is written without a backup.");
        return false;
    }

    private static bool IsRealFolder(string path) =>
        Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    private void ReadMarker()
    {
        if (!File.Exists(UnsavedPath))
            return;
        // Only a flush that failed after the last one that worked leaves a marker newer than the file.
        var main = new FileInfo(MainPath);
        if (main.Exists && File.GetLastWriteTimeUtc(UnsavedPath) < main.LastWriteTimeUtc)
            return;
        IsBehind = true;
        try
        {
            BehindFile = PlainFile.ReadText(UnsavedPath, MostMarkerBytes) is { Length: > 0 } path
                ? path
                : null;
        }
        catch (Exception exception)
            when (exception is InvalidDataException || PreferenceFile.IsRefusal(exception))
        {
            BehindFile = null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (PreferenceFile.IsRefusal(exception)) { }
    }

    private void Set<T>(Dictionary<string, T> ofKind, string key, T value)
    {
        staged.Remove(key);
        if (ofKind.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        ofKind[key] = value;
        isDirty = true;
    }

    private void LoadFirstReadable(params string[] paths)
    {
        (values, loadedFrom, isDirty) = (PreferenceFile.Empty(), null, false);
        foreach (var path in paths.Where(Path.Exists))
        {
            if (PreferenceFile.Read(path, out var isDamaged) is not { } file)
            {
                FoundDamage |= isDamaged;
                Log.Error(isDamaged ? $"{path} is damaged." : $"{path} cannot be read from the disk.");
                SetAside(path);
                continue;
            }
            (values, loadedFrom) = (file, path);
            if (path == BackupPath)
                (Recovery, isDirty) = (Recovery.RestoredBackup, true);
            return;
        }
    }

    private void SetAside(string path)
    {
        Recovery = Recovery.StartedEmpty;
        isReadOnly |= !MoveAside(path);
    }

    /// <returns>False if it cannot be moved; then it stays where it is.</returns>
    private bool MoveAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            if (IsRealFolder(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Error($"{path} was set aside as {aside}.");
            return true;
        }
        catch (Exception exception) when (PreferenceFile.IsRefusal(exception))
        {
            Log.Error($"{path} cannot be set aside: {exception.Message}");
            return false;
        }
    }
}
