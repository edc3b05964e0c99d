using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Nebulynx.Engine;

/// <summary>
/// What the runtime's file calls leave out on Linux and macOS: opening a file without waiting for a pipe to be
/// written, telling a plain file from anything else, knowing a file again, and a lock that no switch of the
/// runtime turns off. Where a call is missing, as on Windows, the answer is that it cannot tell.
/// </summary>
public static class PosixFiles
{
    private const int Ok = 0;

    // The same on every Linux the game runs on, x64 and Arm.
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int DoNotFollowLink = 0x100;
    private const uint TypeSizeAndInode = 0x1 | 0x2 | 0x100 | 0x200;
    private const int StatxBytes = 256;
    private const int ModeAt = 28;
    private const int InodeAt = 32;
    private const int SizeAt = 40;
    private const int DeviceMajorAt = 136;
    private const int DeviceMinorAt = 140;
    private const int TypeBits = 0xF000;
    private const int PlainType = 0x8000;
    private const int FolderType = 0x4000;

    private const int Exclusive = 2;
    private const int NotWaiting = 4;
    private const int NoSuchFile = 2;
    private const int NotAllowed = 1;
    private const int NoAccess = 13;
    private const int LinuxWouldWait = 11;
    private const int MacWouldWait = 35;

    private static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Opens a file to be read. A pipe is opened without waiting for a writer, so that whatever lies in its place,
    /// this returns at once.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public static SafeFileHandle OpenToRead(string path)
    {
        if (!IsUnix)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var flags = OperatingSystem.IsLinux()
            ? LinuxNonBlocking | LinuxCloseOnExec
            : MacNonBlocking | MacCloseOnExec;
        var handle = new SafeFileHandle(Native.Open(path, flags), ownsHandle: true);
        if (!handle.IsInvalid)
            return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw error switch
        {
            NoSuchFile => new FileNotFoundException($"{path} does not exist.", path),
            NoAccess or NotAllowed => new UnauthorizedAccessException($"{path} may not be read."),
            _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };
    }

    /// <summary>What an open file is; null where that cannot be told.</summary>
    public static FileFacts? Describe(SafeFileHandle handle) => Statx(handle, CurrentFolder, "", EmptyPath);

    /// <summary>
    /// What lies at a path, a link itself or what it leads to; null where that cannot be told, and also where
    /// nothing lies there.
    /// </summary>
    public static FileFacts? Describe(string path, bool followLinks) =>
        Statx(null, CurrentFolder, path, followLinks ? 0 : DoNotFollowLink);

    /// <summary>
    /// Takes the open file's lock for good, or until the file is closed. Other processes that ask for it are
    /// refused, whatever switches their runtime was started with.
    /// </summary>
    /// <returns>False if another holds it; null where files cannot be locked so.</returns>
    public static bool? TryLock(SafeFileHandle handle)
    {
        if (!IsUnix)
            return null;
        if (Native.Flock(handle, Exclusive | NotWaiting) == Ok)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error == (OperatingSystem.IsLinux() ? LinuxWouldWait : MacWouldWait) ? false : null;
    }

    private static FileFacts? Statx(SafeFileHandle? handle, int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var facts = new byte[StatxBytes];
        try
        {
            var result = handle is null
                ? Native.StatxAt(folder, path, flags, TypeSizeAndInode, facts)
                : Native.Statx(handle, path, flags, TypeSizeAndInode, facts);
            if (result != Ok)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library from before 2018.
            return null;
        }
        var type = BitConverter.ToUInt16(facts, ModeAt) & TypeBits;
        return new(
            type == PlainType,
            type == FolderType,
            BitConverter.ToInt64(facts, SizeAt),
            new(
                ((ulong)BitConverter.ToUInt32(facts, DeviceMajorAt) << 32)
                    | BitConverter.ToUInt32(facts, DeviceMinorAt),
                BitConverter.ToUInt64(facts, InodeAt)
            )
        );
    }

    private static class Native
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        public static extern int Flock(SafeFileHandle handle, int operation);

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        public static extern int Statx(
            SafeFileHandle handle,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            byte[] facts
        );

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        public static extern int StatxAt(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            byte[] facts
        );
    }
}

/// <param name="Identity">The device and the number of the file on it, which no other file has at the same time.</param>
public sealed record FileFacts(
    bool IsPlain,
    bool IsFolder,
    long Length,
    (ulong Device, ulong Inode) Identity
);
