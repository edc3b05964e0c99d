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
    /// <exception cref="CannotStartException">
    /// The folder cannot hold the save, another copy holds it, or it takes no lock.
    /// </exception>
    public static FolderClaim Claim(DirectoryInfo folder)
    {
        try
        {
            folder.Create();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"the folder {folder.FullName} cannot be created.");
        }
        ProveWritable(folder);

        var claim = new FolderClaim(folder.FullName, LockNames);
        try
        {
            claim.Take();
        }
        catch
        {
            claim.Dispose();
            throw;
        }
        return claim.HoldsAny
            ? claim
            : throw new CannotStartException(
                $"the folder {folder.FullName} takes no lock, so another copy could play on it at the same time."
            );
    }

    /// <summary>
    /// A save is a new file written beside the old one and put in its place. In a folder where that cannot be
    /// done, every save of the game would be refused, and not even the mark of a refused one could be left.
    /// </summary>
    private static void ProveWritable(DirectoryInfo folder)
    {
        // As long as the longest name of the save's files, so that a folder whose path leaves no room for them is
        // found here, and not taken for a folder without a save.
        var draft = Path.Combine(folder.FullName, $"preferences.write-test-{Environment.ProcessId:D8}");
        var written = draft + "s";
        try
        {
            File.Create(written).Dispose();
            File.Create(draft).Dispose();
            File.Move(draft, written, overwrite: true);
            File.Delete(written);
        }
        catch (PathTooLongException)
        {
            throw new CannotStartException(
                $"the path of the folder {folder.FullName} is too long to hold the save."
            );
        }
        catch (IOException exception) when (WriteRefusal.IsDiskFull(exception))
        {
            // The game still plays on a full disk, and tells the player at its first save.
            File.Delete(draft);
            File.Delete(written);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"the folder {folder.FullName} cannot be written to.");
        }
    }
}
