using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>Draws a run's stage onto a canvas of any size, centred and as large as fits.</summary>
public sealed class Renderer(Run run) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(5);

    private readonly List<Placed<Graphic>> graphics = [];
    private readonly Painter painter = new();
    private readonly SKRoundRect roundedClip = new();
    private Node? shownScene;

    /// <summary>Shown behind everything, and beside the screen in a window of another shape.</summary>
    public Color Background { get; init; } = Color.Rgb(0x1A1145);

    /// <summary>
    /// Loads the drawing library on another thread. It takes about 90 ms, which a launch can spend opening its
    /// window instead of waiting for the first picture.
    /// </summary>
    public static Task Preload() =>
        Task.Run(static () =>
        {
            using var paint = new SKPaint();
        });

    /// <summary>From screen units to the pixels of a canvas, whose y counts downward.</summary>
    public static Matrix3x2 ScreenToPixels(Vector2 canvasSize)
    {
        var scale = Math.Min(canvasSize.X / Screen.Width, canvasSize.Y / Screen.Height);
        return Matrix3x2.CreateTranslation(-Screen.Center)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(canvasSize / 2);
    }

    /// <summary>
    /// Draws a frame of play. A change of scene waits for all the new pictures; the very first frame does
    /// not, because until it comes the window is not painted at all.
    /// </summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var hasSceneChanged = shownScene is not null && shownScene != run.Stage.Screen;
        Draw(canvas, width, height, hasSceneChanged ? null : Patience);
        shownScene = run.Stage.Screen;
    }

    /// <summary>Draws a frame on the CPU and encodes it, or only a <paramref name="part"/> of the screen.</summary>
    /// <param name="only">Leaves out all that is not under this node, which saves preparing its pictures.</param>
    public byte[] ToPng(int width, Rect? part = null, Node? only = null)
    {
        var height = (int)(width * Screen.Height / Screen.Width);
        var pixels = (part ?? Screen.Rect)
            .Intersect(Screen.Rect)
            .Transformed(ScreenToPixels(new(width, height)));
        using var frame = RasterCache.Paint(width, height, canvas =>
            Draw(canvas, width, height, patience: null, only)
        );
        using var picture = RasterCache.Paint(
            (int)MathF.Round(pixels.Width),
            (int)MathF.Round(pixels.Height),
            canvas => canvas.DrawImage(frame, -pixels.Min.X, -pixels.Min.Y, SKSamplingOptions.Default)
        );
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        painter.Dispose();
        roundedClip.Dispose();
    }

    private void Draw(SKCanvas canvas, int width, int height, TimeSpan? patience, Node? only = null)
    {
        var toPixels = ScreenToPixels(new(width, height));
        // A window pays for what is still faded out by getting its pictures ready; a picture on the CPU doesn't.
        var isPreparing = patience is not null;
        run.Stage.Flatten(
            graphics,
            isPreparing
                ? static node => node.Scale.X != 0 && node.Scale.Y != 0
                : static node => node.Alpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0
        );
        if (only is not null)
            KeepOnly([.. only.FindAll<Graphic>()]);
        painter.BeginFrame(canvas, toPixels, patience);
        canvas.Clear(Background.ToSkia());

        Clip? clipped = null;
        foreach (var (graphic, from, _) in graphics)
        {
            if (from.Alpha <= 0)
                continue;
            var clip = from.Clip is { } own
                ? own with
                {
                    Rect = own.Rect.Intersect(Screen.Rect),
                }
                : new(Screen.Rect, 0);
            if (clip.Rect.Width <= 0 || clip.Rect.Height <= 0)
                continue;
            if (clip != clipped)
                ClipTo(canvas, clip, toPixels);
            clipped = clip;

            painter.Place(from.ToScreen, from.Alpha, clip.Rect);
            Log.Guard((graphic, painter), static next => next.graphic.Draw(next.painter));
        }
        canvas.RestoreToCount(1);
        if (isPreparing)
            Prepare(canvas);
        painter.EndFrame();
    }

    /// <summary>
    /// Goes through what is shown but still faded out, as a popup is while the tint comes in, so that its pictures
    /// are ready when it appears instead of all being made in its first frame.
    /// </summary>
    private void Prepare(SKCanvas canvas)
    {
        painter.BeginPreparing();
        foreach (var (graphic, from, _) in graphics)
            if (from.Alpha <= 0)
            {
                painter.Place(from.ToScreen, 0, from.Clip?.Rect.Intersect(Screen.Rect) ?? Screen.Rect);
                Log.Guard((graphic, painter), static next => next.graphic.Draw(next.painter));
            }
        painter.EndPreparing(canvas);
    }

    private void KeepOnly(HashSet<Graphic> wanted) =>
        graphics.RemoveAll(placed => !wanted.Contains(placed.Component));

    private void ClipTo(SKCanvas canvas, Clip clip, Matrix3x2 toPixels)
    {
        var (min, max) = clip.Rect.Transformed(toPixels);
        var radius = clip.Radius * toPixels.M11;
        roundedClip.SetRect(new SKRect(min.X, min.Y, max.X, max.Y), radius, radius);
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRoundRect(roundedClip, antialias: radius > 0);
    }
}
