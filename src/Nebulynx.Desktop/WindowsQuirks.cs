using System.Runtime.InteropServices;

namespace Nebulynx.Desktop;

/// <summary>
/// All that is peculiar to the program for Windows, which is a windowed one: it has no console of its own, and
/// nobody sees its standard error. Elsewhere none of it does anything.
/// </summary>
internal static partial class WindowsQuirks
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ReadAndWrite = 0xC0000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;
    private const uint ErrorIcon = 0x10;
    private const uint Foreground = 0x10000;

    /// <summary>
    /// Sends the output to the console of the command line that started the game, if one did, so that
    /// <c>--help</c> and <c>--version</c> answer there. Output sent to a file or a pipe stays where it goes.
    /// </summary>
    /// <remarks>To be called before anything is written.</remarks>
    public static void UseStartingConsole()
    {
        if (!OperatingSystem.IsWindows() || !AttachConsole(ParentProcess))
            return;
        foreach (var stream in (int[])[StandardOutput, StandardError])
            if (GetStdHandle(stream) is 0 or -1)
                SetStdHandle(stream, CreateFileW("CONOUT$", ReadAndWrite, ShareWrite, 0, OpenExisting, 0, 0));
    }

    /// <summary>Shows why the game stopped in a message box, as nobody sees standard error.</summary>
    public static void ShowError(string title, string message)
    {
        if (OperatingSystem.IsWindows())
            MessageBoxW(0, message, title, ErrorIcon | Foreground);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name,
        uint access,
        uint share,
        nint security,
        uint creation,
        uint flags,
        nint template
    );

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
