using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>Draws a run's stage onto a canvas of any size, centred and as large as fits.</summary>
public sealed class Renderer(Run run) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(5);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Placed<Graphic>> graphics = [];
    private readonly Painter painter = new();
    private readonly SKRoundRect roundedClip = new();
    private readonly PictureLayers layers = new();
    private readonly SKPaint picturePaint = new();
    private Node? shownScene;

    /// <summary>How many times a picture kept of a node (<see cref="Node.KeepsPicture"/>) was drawn anew.</summary>
    public int PicturesDrawn { get; private set; }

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
        layers.Dispose();
        roundedClip.Dispose();
        picturePaint.Dispose();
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
        layers.Plan(graphics, canvas.Context as GRContext, toPixels);
        // All pictures are drawn before anything is shown, so that none is drawn on a sheet the screen reads yet.
        var toRecord = layers.ToRecord;
        for (var i = 0; i < toRecord.Count; i++)
            if (Record(toRecord[i]))
                PicturesDrawn++;
            else
                toRecord[i].DrawDirectly();

        Clip? clipped = null;
        var pictured = 0;
        for (var i = 0; i < graphics.Count; i++)
        {
            var (graphic, from, _) = graphics[i];
            if (layers.PictureAt(i, from.Kept?.Keeper) is { } layer)
            {
                ShowPicture(canvas, layer, from.Kept!.Value, toPixels);
                (pictured, clipped) = (i + layer.Count, null);
            }
            // What the picture leaves out is drawn over it.
            if (i < pictured && from.Kept?.IsApart != true)
                continue;
            if (from.Alpha > 0)
                DrawOne(
                    canvas,
                    graphic,
                    from.ToScreen,
                    from.Alpha,
                    Within(from.Clip, Screen.Rect),
                    toPixels,
                    ref clipped
                );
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
                painter.Place(from.ToScreen, 0, Within(from.Clip, Screen.Rect).Rect);
                Log.Guard((graphic, painter), static next => next.graphic.Draw(next.painter));
            }
        painter.EndPreparing(canvas);
    }

    /// <summary>Draws a kept node's picture where the node stands now.</summary>
    private void ShowPicture(SKCanvas canvas, PictureLayers.Layer layer, Kept kept, Matrix3x2 toPixels)
    {
        if (layer.Mode == PictureLayers.LayerMode.Reuse)
            PicturesReused++;
        var clip = Within(kept.KeeperClip, Screen.Rect);
        if (clip.Rect.Width <= 0 || clip.Rect.Height <= 0 || layer.Picture is not { } picture)
            return;
        ClipTo(canvas, clip, toPixels);
        picturePaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Min(kept.KeeperAlpha, 1)));
        // At its own size, the picture is copied pixel for pixel to the nearest whole pixels: while it moves, that is
        // at most half a pixel from where it stands, and smoothing would cost the whole window every frame. Grown
        // or shrunk, it is smoothed.
        var m = layer.PictureToWindow;
        var source = layer.Source;
        var size = SKRect.Create(source.Width, source.Height);
        if (PictureLayers.Layer.Shift(m) is { } offset)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(
                picture,
                source,
                SKRect.Create(offset.X, offset.Y, size.Width, size.Height),
                Exact,
                picturePaint
            );
        }
        else
        {
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(picture, source, size, Smooth, picturePaint);
        }
        canvas.RestoreToCount(1);
    }

    /// <summary>Draws a kept node's picture anew, on its spot of the sheet or else on a surface of its own.</summary>
    private bool Record(PictureLayers.Layer layer)
    {
        var onSheet = layer.OnSheet;
        using var surface = onSheet is null ? layers.CreateSurface(layer.PixelSize) : null;
        if (onSheet is null && surface is null)
            return false;
        var (canvas, toPixels) = onSheet is var (sheet, spot)
            ? (sheet.BeginDrawing(spot), layer.ToPixels * Matrix3x2.CreateTranslation(spot.Left, spot.Top))
            : (surface!.Canvas, layer.ToPixels);
        if (surface is not null)
            canvas.Clear(SKColors.Transparent);
        var before = painter.DrawOnto(canvas, toPixels);
        var standIns = painter.StandIns;
        Clip? clipped = null;
        for (var i = layer.Start; i < layer.Start + layer.Count; i++)
        {
            var (graphic, from, _) = graphics[i];
            var kept = from.Kept!.Value;
            if (kept.Alpha > 0 && !kept.IsApart)
                DrawOne(
                    canvas,
                    graphic,
                    kept.ToKeeper,
                    kept.Alpha,
                    Within(kept.Clip, layer.Area),
                    toPixels,
                    ref clipped
                );
        }
        canvas.RestoreToCount(1);
        painter.DrawOnto(before.Canvas, before.ToPixels);
        layer.Keep(surface?.Snapshot(), isComplete: painter.StandIns == standIns);
        return true;
    }

    /// <summary>Draws a graphic cut to its clip, unless nothing of it shows there.</summary>
    private void DrawOne(
        SKCanvas canvas,
        Graphic graphic,
        Matrix3x2 place,
        float alpha,
        Clip clip,
        Matrix3x2 toPixels,
        ref Clip? clipped
    )
    {
        if (clip.Rect.Width <= 0 || clip.Rect.Height <= 0)
            return;
        if (clip != clipped)
            ClipTo(canvas, clip, toPixels);
        clipped = clip;

        painter.Place(place, alpha, clip.Rect);
        Log.Guard((graphic, painter), static next => next.graphic.Draw(next.painter));
    }

    /// <summary>A graphic's own clip, if any, within what can be drawn on.</summary>
    private static Clip Within(Clip? own, Rect bounds) =>
        own is { } clip ? clip with { Rect = clip.Rect.Intersect(bounds) } : new(bounds, 0);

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
