using Microsoft.Win32.SafeHandles;

namespace Nebulynx.Desktop;

/// <summary>
/// The locks of one copy on its data folder: the folder itself, where the system locks folders, and its lock
/// files. The system's own lock holds whatever switch the runtime was started with, and it stays on the folder
/// when a lock file is deleted or replaced.
/// </summary>
public sealed class FolderClaim(string folder, IEnumerable<string> lockNames) : IDisposable
{
    private readonly List<Held> held = [];
    private bool isLost;

    public bool HoldsAny => held.Count > 0;

    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    internal void Take()
    {
        if (Held.TryTake(folder, isFolder: true) is { } itself)
            held.Add(itself);
        foreach (var name in lockNames)
            if (Held.TryTake(Path.Combine(folder, name), isFolder: false) is { } lockFile)
                held.Add(lockFile);
    }

    /// <summary>
    /// Asked before every save: whether the folder is still this copy's. A lock file that has gone, or been
    /// replaced, is taken again if no other copy holds it; if one does, the folder is lost for good.
    /// </summary>
    public bool HoldsFolder()
    {
        if (isLost)
            return false;
        for (var index = 0; index < held.Count; index++)
        {
            if (held[index].IsInPlace)
                continue;
            try
            {
                var again = Held.TryTake(held[index].Path, held[index].IsFolder);
                if (again is null)
                    continue;
                held[index].Dispose();
                held[index] = again;
            }
            catch (CannotStartException)
            {
                isLost = true;
                return false;
            }
        }
        return true;
    }

    public void Dispose() => held.ForEach(taken => taken.Dispose());

    private sealed class Held(string path, bool isFolder, SafeFileHandle handle) : IDisposable
    {
        public string Path => path;
        public bool IsFolder => isFolder;

        /// <summary>The path still leads to the file that is held; true where that cannot be told.</summary>
        public bool IsInPlace =>
            PosixFiles.Describe(handle) is not { } facts
            || PosixFiles.Describe(path, followLinks: true)?.Identity == facts.Identity;

        /// <returns>Null if it cannot be opened or is no plain file, or, for a folder, cannot be locked.</returns>
        /// <exception cref="CannotStartException">Another copy holds it.</exception>
        public static Held? TryTake(string path, bool isFolder)
        {
            // A pipe in the place of a lock file would keep the launch, or a save, waiting for a writer for ever.
            // What is no plain file is not held, and the folder's own lock still keeps a second copy out.
            if (!isFolder && PosixFiles.Describe(path, followLinks: true) is { IsPlain: false })
                return null;
            SafeFileHandle handle;
            try
            {
                // Where the runtime locks a file itself, as it always does on Windows, its lock comes on top.
                handle = isFolder
                    ? PosixFiles.OpenToRead(path)
                    : File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (!isFolder && File.Exists(path))
            {
                throw TakenBy(path, isFolder);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return null;
            }

            switch (PosixFiles.TryLock(handle))
            {
                case false:
                    handle.Dispose();
                    throw TakenBy(path, isFolder);
                case null when isFolder:
                    handle.Dispose();
                    return null;
                default:
                    return new(path, isFolder, handle);
            }
        }

        public void Dispose() => handle.Dispose();

        private static CannotStartException TakenBy(string path, bool isFolder) =>
            new(
                $"another copy is already running on {(isFolder ? path : System.IO.Path.GetDirectoryName(path))}."
            );
    }
}
