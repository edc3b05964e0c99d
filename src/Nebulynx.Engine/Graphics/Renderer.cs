using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>Draws a run's stage onto a canvas of any size, centred and as large as fits.</summary>
public sealed class Renderer(Run run) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(5);

    private readonly List<Placed<Graphic>> graphics = [];
    private readonly Painter painter = new();
    private readonly KeptPictures pictures = new();
    private Node? shownScene;

    /// <summary>How many times a picture kept of a node (<see cref="Node.KeepsPicture"/>) was drawn anew.</summary>
    public int PicturesDrawn { get; private set; }

    /// <summary>What the kept pictures hold now.</summary>
    public long PictureBytes => pictures.Bytes;

    /// <summary>How many times a kept picture was shown again as it was.</summary>
    public int PicturesReused { get; private set; }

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
        pictures.Dispose();
    }

    private void Draw(SKCanvas canvas, int width, int height, TimeSpan? patience, Node? only = null)
    {
        var window = new Target(canvas, ScreenToPixels(new(width, height)));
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
        var gpu = canvas.Context as GRContext;
        painter.BeginFrame(gpu, window.ToPixels, patience);
        canvas.Clear(Background.ToSkia());
        pictures.Plan(graphics, gpu, window.ToPixels);
        PicturesDrawn += pictures.Draw(painter, graphics);

        for (var i = 0; i < graphics.Count; i++)
        {
            if (graphics[i].From.Kept is { } kept && pictures.ShownAt(i, kept) is { } picture)
            {
                if (picture.Mode == PictureMode.Reused)
                    PicturesReused++;
                picture.Show(painter, window, kept);
                // What stays out of the picture is drawn over it.
                for (var inside = i; inside < picture.End; inside++)
                    if (graphics[inside].From.Kept!.Value.StaysOut)
                        DrawOne(window, graphics[inside]);
                i = picture.End - 1;
            }
            else
                DrawOne(window, graphics[i]);
        }
        painter.Finish(window);
        if (isPreparing)
            Prepare();
        painter.EndFrame();
    }

    private void DrawOne(in Target window, in Placed<Graphic> placed)
    {
        var (graphic, from, _) = placed;
        if (from.Alpha > 0)
            painter.Draw(graphic, window, from.ToScreen, from.Alpha, Clip.Within(from.Clip, Screen.Rect));
    }

    /// <summary>
    /// Goes through what is shown but still faded out, as a popup is while the tint comes in, so that its pictures
    /// are ready when it appears instead of all being made in its first frame.
    /// </summary>
    private void Prepare()
    {
        foreach (var (graphic, from, _) in graphics)
            if (from.Alpha <= 0)
                painter.Prepare(graphic, from.ToScreen, Clip.Within(from.Clip, Screen.Rect).Rect);
    }

    private void KeepOnly(HashSet<Graphic> wanted) =>
        graphics.RemoveAll(placed => !wanted.Contains(placed.Component));
}
