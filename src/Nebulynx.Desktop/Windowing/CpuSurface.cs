/*
 * Skia draws into memory that an SDL surface owns. Begin makes the two together and keeps them
 * until the size changes; Present blits the memory to the window, which converts the pixel format
 * on the way.
 */
using SkiaSharp;

namespace Nebulynx.Desktop;

/// <summary>Draws into memory and copies the picture to the window, whatever its pixel format.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888),
                pixels->pixels,
                pixels->pitch
            );
        }
        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface only borrows the memory of pixels, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
