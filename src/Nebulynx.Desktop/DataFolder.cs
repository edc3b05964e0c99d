namespace Nebulynx.Desktop;

/// <summary>The folder of the save, which only one copy of the game may use at a time.</summary>
public static class DataFolder
{
    // A lock file that cannot be opened, being a folder or another user's file, must not let a second copy in
    // beside the first. So a copy takes each of these that it can, and stays out if another copy holds any.
    private static readonly string[] LockNames = ["lock", "lock.spare"];

    public static DirectoryInfo Usual =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                NebulynxGame.Title
            )
        );

    /// <summary>Keeps other copies out until the result is disposed or the process ends, however it ends.</summary>
    /// <exception cref="CannotStartException">Another copy holds the folder, or the folder takes no lock.</exception>
    public static IDisposable Claim(DirectoryInfo folder)
    {
        try
        {
            folder.Create();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"the folder {folder.FullName} cannot be created.");
        }

        var locks = new Locks();
        try
        {
            foreach (var name in LockNames)
                if (TryLock(folder, name) is { } taken)
                    locks.Add(taken);
        }
        catch
        {
            locks.Dispose();
            throw;
        }
        return locks.Count > 0
            ? locks
            : throw new CannotStartException(
                $"the folder {folder.FullName} takes no lock, so another copy could play on it at the same time."
            );
    }

    /// <returns>Null if the lock cannot be opened.</returns>
    private static FileStream? TryLock(DirectoryInfo folder, string name)
    {
        var path = Path.Combine(folder.FullName, name);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"another copy is already running on {folder.FullName}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private sealed class Locks : List<FileStream>, IDisposable
    {
        public void Dispose() => ForEach(taken => taken.Dispose());
    }
}
