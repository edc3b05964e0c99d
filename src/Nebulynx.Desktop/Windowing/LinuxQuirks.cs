namespace Nebulynx.Desktop;

/// <summary>All that is peculiar to the windows of Linux. Elsewhere none of it does anything.</summary>
internal static class LinuxQuirks
{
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

    /// <summary>GLX hands out an address for any name at all, and Skia crashes calling the EGL ones.</summary>
    public static bool IsFalseGlFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal);
}
