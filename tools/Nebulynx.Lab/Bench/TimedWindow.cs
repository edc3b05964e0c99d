using System.Diagnostics;
using Nebulynx.Desktop;
using SkiaSharp;

namespace Nebulynx.Lab;

/// <summary>Shows a test game's frames in a real window without vsync, and times them.</summary>
internal sealed class TimedWindow : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly GameWindow window = new(new(Width, Height), vsync: false);
    private readonly List<double> frames = [];
    private readonly Action<SKCanvas, int, int> drawPicture;
    private Renderer? renderer;
    private SKImage? picture;

    public TimedWindow() =>
        drawPicture = (canvas, _, _) => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);

    public bool IsAccelerated => window.IsAccelerated;

    /// <summary>From now on every frame of the running game is drawn.</summary>
    public void Watch(TestGame game)
    {
        renderer?.Dispose();
        renderer = new(game.Run);
        Action<SKCanvas, int, int> draw = renderer.Draw;
        game.PlayFrame = (run, seconds) =>
        {
            var start = Stopwatch.GetTimestamp();
            run.Step(seconds);
            Show(draw, start);
        };
    }

    /// <summary>The milliseconds of every frame that was shown meanwhile.</summary>
    public double[] Time(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    /// <summary>Shows frames that draw nothing but one picture as large as the window.</summary>
    public void ShowBareFrames(TestGame game, int count)
    {
        picture ??= SKImage.FromEncodedData(game.Screenshot(Width)).ToRasterImage(ensurePixelData: true);
        for (var frame = 0; frame < count; frame++)
            Show(drawPicture, Stopwatch.GetTimestamp());
    }

    public void Dispose()
    {
        renderer?.Dispose();
        picture?.Dispose();
        window.Dispose();
    }

    private void Show(Action<SKCanvas, int, int> draw, long start)
    {
        window.Show(draw);
        frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
