using SkiaSharp;

namespace Nebulynx.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, of this many pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
