using System.Numerics;
using SDL;

namespace Nebulynx.Desktop;

/// <summary>
/// How the window is asked for. The Lab's empty window is made the same way, so that the two launches compare
/// fairly; hence this knows nothing of the game.
/// </summary>
internal static unsafe class WindowSetup
{
    public const int StencilBits = 8;

    private const float ShareOfMonitor = 0.9f;

    /// <summary>Shown only once its first picture is ready.</summary>
    public const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>To be called before an OpenGL window is made.</summary>
    public static void RequestGl()
    {
        SDL3.SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK,
            (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE
        );
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>A window of the given shape, as tall as fits the primary monitor.</summary>
    public static Vector2 SizeThatFitsMonitor(Vector2 shape)
    {
        SDL_Rect room;
        return SDL3.SDL_GetDisplayUsableBounds(SDL3.SDL_GetPrimaryDisplay(), &room)
            ? shape * ShareOfMonitor * Math.Min(room.w / shape.X, room.h / shape.Y)
            : shape / 2;
    }
}
