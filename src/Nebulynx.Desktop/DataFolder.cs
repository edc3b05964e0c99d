namespace Nebulynx.Desktop;

/// <summary>The folder of the save, which only one copy of the game may use at a time.</summary>
internal static class DataFolder
{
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
    public static IDisposable? Claim(DirectoryInfo folder)
    {
        var path = Path.Combine(folder.FullName, "lock");
        try
        {
            folder.Create();
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"another copy is already running on {folder.FullName}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no lock takes no save either. It can still be played, and the game says so.
            return Directory.Exists(folder.FullName)
                ? null
                : throw new CannotStartException($"the folder {folder.FullName} cannot be created.");
        }
    }
}
