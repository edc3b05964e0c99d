using SkiaSharp;

namespace Nebulynx.Desktop;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    : IWindowSurface
{
    private const long ScreensOfTexturesKept = 6;

    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <summary>Null if the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? Create(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(name =>
            LinuxQuirks.IsFalseGlFunction(name) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new(window, context, skia);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            const SKColorType colors = SKColorType.Rgba8888;
            using var backBuffer = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                0,
                WindowSetup.StencilBits,
                new GRGlFramebufferInfo(0, colors.ToGlSizedFormat())
            );
            // Left to itself, Skia holds on to a quarter of a gigabyte of pictures no longer shown. Large
            // pictures live on the card by themselves, outside this budget, which is left to the small ones.
            skia.SetResourceCacheLimit(ScreensOfTexturesKept * 4 * size.Width * size.Height);
            surface?.Dispose();
            (surface, surfaceSize) = (
                SKSurface.Create(skia, backBuffer, GRSurfaceOrigin.BottomLeft, colors),
                size
            );
        }
        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
