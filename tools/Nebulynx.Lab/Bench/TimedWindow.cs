using System.Diagnostics;
using Nebulynx.Desktop;
using SkiaSharp;

namespace Nebulynx.Lab;

/// <summary>One frame's milliseconds: the game's step, the drawing of its picture, and showing that picture.</summary>
internal readonly record struct FrameTime(double Play, double Drawing, double Showing)
{
    public double Total => Play + Drawing + Showing;

    public override string ToString() => $"play {Play:0.0}, drawing {Drawing:0.0}, showing {Showing:0.0}";
}

/// <summary>Shows a test game's frames in a real window without vsync, and times them.</summary>
internal sealed class TimedWindow : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly GameWindow window = new(new(Width, Height), vsync: false);
    private readonly List<FrameTime> frames = [];
    private readonly Action<SKCanvas, int, int> drawPicture;
    private readonly Action<SKCanvas, int, int> drawStage;
    private Renderer? renderer;
    private Run? drawnRun;
    private SKImage? picture;
    private long drawn;

    public TimedWindow()
    {
        drawPicture = (canvas, _, _) =>
        {
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            drawn = Stopwatch.GetTimestamp();
        };
        drawStage = (canvas, width, height) =>
        {
            renderer!.Draw(canvas, width, height);
            drawn = Stopwatch.GetTimestamp();
        };
    }

    public bool IsAccelerated => window.IsAccelerated;

    /// <summary>
    /// Has every frame of the game drawn from its launch on, as a player's window shows the loading screen before the
    /// field: the card then meets the loading screen's ways of drawing there, and not first in a popup.
    /// </summary>
    public void Watch(TestGame game) =>
        game.PlayFrame = (run, seconds) =>
        {
            var start = Stopwatch.GetTimestamp();
            run.Step(seconds);
            if (run != drawnRun)
            {
                renderer?.Dispose();
                (renderer, drawnRun) = (new(run), run);
            }
            Show(drawStage, start, played: Stopwatch.GetTimestamp());
        };

    /// <summary>The milliseconds of every frame that was shown meanwhile.</summary>
    public double[] Time(Action play) => [.. TimeEach(play).Select(frame => frame.Total)];

    /// <summary>The longest of the frames shown meanwhile, with how it was spent.</summary>
    public FrameTime Longest(Action play) => TimeEach(play).MaxBy(frame => frame.Total);

    private List<FrameTime> TimeEach(Action play)
    {
        frames.Clear();
        play();
        return frames;
    }

    /// <summary>Shows frames that draw nothing but one picture as large as the window.</summary>
    public void ShowBareFrames(TestGame game, int count)
    {
        picture ??= SKImage.FromEncodedData(game.Screenshot(Width)).ToRasterImage(ensurePixelData: true);
        for (var frame = 0; frame < count; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Show(drawPicture, start, played: start);
        }
    }

    public void Dispose()
    {
        renderer?.Dispose();
        picture?.Dispose();
        window.Dispose();
    }

    private void Show(Action<SKCanvas, int, int> draw, long start, long played)
    {
        drawn = played;
        window.Show(draw);
        var shown = Stopwatch.GetTimestamp();
        frames.Add(new(Milliseconds(start, played), Milliseconds(played, drawn), Milliseconds(drawn, shown)));
    }

    private static double Milliseconds(long from, long to) =>
        Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}
