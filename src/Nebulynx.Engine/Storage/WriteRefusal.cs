namespace Nebulynx.Engine;

/// <summary>Why a flush wrote nothing, and which file or folder it could not write.</summary>
public sealed record WriteRefusal(WriteRefusal.Reason Why, string Path)
{
    private const int NoSpace = 28;
    private const int LinuxOverQuota = 122;
    private const int MacOverQuota = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public enum Reason
    {
        DiskFull,

        /// <summary>The values would make a file larger than a save can be.</summary>
        TooLarge,

        /// <summary>Anything else: a folder in the way, a file that may not be replaced, a disk that takes no writes.</summary>
        FileRefused,

        /// <summary>Another copy of the game plays on the folder now.</summary>
        FolderTaken,
    }

    internal static WriteRefusal Of(Exception exception, string path) =>
        new(
            exception switch
            {
                FileTooLargeException => Reason.TooLarge,
                IOException io when IsDiskFull(io) => Reason.DiskFull,
                _ => Reason.FileRefused,
            },
            path
        );

    /// <summary>The disk has no room left, or none for this user.</summary>
    public static bool IsDiskFull(IOException exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is WindowsDiskFull or WindowsHandleDiskFull
            // The runtime gives the system's own number of the error.
            : exception.HResult == NoSpace
                || exception.HResult == (OperatingSystem.IsMacOS() ? MacOverQuota : LinuxOverQuota);
}
