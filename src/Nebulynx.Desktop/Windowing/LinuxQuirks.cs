using System.Runtime.InteropServices;

namespace Nebulynx.Desktop;

/// <summary>All that is peculiar to the windows of Linux. Elsewhere none of it does anything.</summary>
internal static unsafe class LinuxQuirks
{
    private static readonly nint TrimHeap = Export("malloc_trim");
    private static int isTrimming;

    public static void SetHints()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Left to choose, SDL settles for an invisible window when there is no display.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        // With XInput2, a quick click arrives twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    /// <summary>
    /// Left to itself, the C library keeps the memory of every freed picture, in a heap for each thread that
    /// drew one. This has it hand large blocks back to the system, and make no heaps beyond those it has.
    /// </summary>
    /// <remarks>
    /// To be called first thing in Main. The C library gives each new thread a heap of its own until it has eight,
    /// and only then settles how many it may have: called later, the cap comes too late to count.
    /// </remarks>
    public static void KeepHeapSmall()
    {
        const int trimThreshold = -1;
        const int mappingThreshold = -3;
        const int mostHeaps = -8;
        var address = Export("mallopt");
        if (address == 0)
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(trimThreshold, 8 << 20);
        set(mappingThreshold, 128 << 10);
        // The threads that come later share the main heap and the few that the runtime's threads made at its
        // start, which holds about 5 MB less than a heap for each of them.
        set(mostHeaps, 1);
    }

    /// <summary>
    /// Hands the memory of freed pictures and drawings back to the system, on another thread. The C library
    /// gives back only the top of a heap by itself, so a heap once full of drawings being read stays large.
    /// </summary>
    public static void TrimHeapSoon()
    {
        if (TrimHeap == 0 || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;
        Task.Run(static () =>
        {
            ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
            Volatile.Write(ref isTrimming, 0);
        });
    }

    /// <summary>GLX hands out an address for any name at all, and Skia crashes calling the EGL ones.</summary>
    public static bool IsFalseGlFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal);

    /// <summary>The address of a function of the C library, or zero where there is none of that name.</summary>
    private static nint Export(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : 0;
}
