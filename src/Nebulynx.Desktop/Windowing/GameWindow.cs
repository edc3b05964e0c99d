using System.Diagnostics;
using SkiaSharp;

namespace Nebulynx.Desktop;

/// <summary>The one window: resizable, as sharp as its display, drawn with OpenGL or else on the CPU.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const int IconSide = 128;

    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const float UsualRefreshRate = 60;

    // Often enough that a heap swollen by a new screen shrinks soon after, seldom enough to cost nothing.
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(5);

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly IDisposable? ownVideo;
    private long lastTrim = Stopwatch.GetTimestamp();

    /// <param name="size">By default, as tall as fits the monitor.</param>
    /// <remarks>Starts the video, unless <see cref="StartVideo"/> has been called.</remarks>
    public GameWindow(Vector2? size = null, bool vsync = true)
    {
        ownVideo = SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0 ? StartVideo() : null;
        size ??= WindowSetup.SizeThatFitsMonitor(Screen.Size);

        WindowSetup.RequestGl();
        window = Create(size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.Create(window, vsync) is { } accelerated)
            surface = accelerated;
        else
        {
            SDL_DestroyWindow(window);
            window = Create(size.Value, default);
            // Asking for its pixels may rebuild the window, which is best done before it is seen.
            surface =
                window is not null && SDL_GetWindowSurface(window) is not null
                    ? new CpuSurface(window)
                    : throw new CannotStartException($"no window can be opened ({SDL_GetError()}).");
        }
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(window);
    }

    public bool IsAccelerated => surface is GlSurface;

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The time between two pictures of the display that the window is on.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(
                1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate)
            );
        }
    }

    /// <param name="rgba">A square picture, <see cref="IconSide"/> pixels wide.</param>
    public void SetIcon(byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(
                IconSide,
                IconSide,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                4 * IconSide
            );
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Has a frame drawn, on a canvas of the given width and height in pixels, and shows it.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width,
            height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width <= 0 || height <= 0)
            return;
        draw(surface.Begin(new(width, height)), width, height);
        surface.Present();
        if (Stopwatch.GetElapsedTime(lastTrim) > TrimInterval)
        {
            lastTrim = Stopwatch.GetTimestamp();
            LinuxQuirks.TrimHeapSoon();
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        ownVideo?.Dispose();
    }

    /// <summary>
    /// Starts SDL's video ahead of the window, for a host that opens other devices before it. Disposing the result
    /// ends all of SDL, so that comes after everything made with it.
    /// </summary>
    public static IDisposable StartVideo()
    {
        SDL_SetAppMetadata(NebulynxGame.Title, NebulynxGame.Version, NebulynxGame.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        LinuxQuirks.SetHints();
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new Video()
            : throw new CannotStartException($"there is no display ({SDL_GetError()}).");
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            NebulynxGame.Title,
            (int)MathF.Round(size.X),
            (int)MathF.Round(size.Y),
            flags | WindowSetup.Flags
        );

    private sealed class Video : IDisposable
    {
        public void Dispose() => SDL_Quit();
    }
}
