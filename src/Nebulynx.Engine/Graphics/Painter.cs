using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>
/// Draws one graphic after another, each in its node's units. Drawings and texts are rasterised at the size
/// they have at rest and only stretched while they move, so an animation never draws them anew.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const int ScreensOfSpritesKept = 14;
    private const int ScreensOfTextKept = 2;
    private const int LongestSide = 2600;
    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SpriteRasters sprites = new();
    private readonly RasterCache<TextKey> texts = new();
    private readonly Atlas atlas = new();
    private readonly Dictionary<(SKColor, Shading), SKColorFilter> tints = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round };

    // Texts made for what is still faded out, at most, in one frame: each costs the main thread a little.
    private const int TextsPreparedPerFrame = 6;

    private readonly SKNoDrawCanvas preparing = new(1, 1);
    private readonly SKRoundRect roundedClip = new();
    private readonly SKPaint picturePaint = new();
    private int textsToPrepare;

    private Matrix3x2 windowToPixels;
    private Matrix3x2 screenToPixels;
    private Matrix3x2 toScreen;
    private Rect visible;
    private float alpha;
    private bool isComplete;

    // The clip last set, and on which canvas: the graphics that follow mostly share it.
    private (SKCanvas? Canvas, Clip Clip) clipped;

    public SKCanvas Canvas { get; private set; } = null!;

    private float PixelsPerScreenUnit => screenToPixels.M11;

    private bool IsPreparing => Canvas == preparing;

    /// <summary>Skia counts y downward, and so does everything drawn after <see cref="Place"/>.</summary>
    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>What a picture as large as the window holds: the yardstick of every budget of pictures.</summary>
    public static long BytesPerScreen(Matrix3x2 toPixels)
    {
        var screen = Screen.Size * toPixels.M11;
        return (long)(4 * screen.X * screen.Y);
    }

    /// <summary>
    /// The whole pixels nearest to where a picture is moved, if it is only moved, at its own size: then it is
    /// copied pixel for pixel.
    /// </summary>
    public static Vector2? Shift(Matrix3x2 m) =>
        IsNear(m.M11, 1) && IsNear(m.M22, 1) && IsNear(m.M12, 0) && IsNear(m.M21, 0)
            ? new(MathF.Floor(m.M31 + 0.5f), MathF.Floor(m.M32 + 0.5f))
            : null;

    public static bool IsNear(float a, float b) => Math.Abs(a - b) < 1e-3f;

    public void BeginFrame(GRContext? gpu, Matrix3x2 toPixels, TimeSpan? patience)
    {
        windowToPixels = toPixels;
        textsToPrepare = TextsPreparedPerFrame;
        sprites.BeginFrame(patience, gpu);
        texts.ShowOn(gpu);
        sprites.Settle(atlas);
        texts.Settle(atlas, static _ => true);
    }

    /// <summary>
    /// Draws a graphic onto a target, placed in the target's units and cut to its clip. False if some drawing
    /// in it was not ready, and was left out or shown at another size.
    /// </summary>
    public bool Draw(Graphic graphic, in Target target, Matrix3x2 place, float opacity, Clip clip)
    {
        if (clip.Rect.Width <= 0 || clip.Rect.Height <= 0)
            return true;
        ClipTo(target, clip);
        (Canvas, screenToPixels, isComplete) = (target.Canvas, target.ToPixels, true);
        Place(place, opacity, clip.Rect);
        Log.Guard((graphic, painter: this), static next => next.graphic.Draw(next.painter));
        return isComplete;
    }

    /// <summary>
    /// Gets ready what a graphic still faded out would draw, and draws nothing: its drawings are ordered and a
    /// few of its texts made, so that they are there when it shows.
    /// </summary>
    public void Prepare(Graphic graphic, Matrix3x2 toScreen, Rect visibleScreen)
    {
        (Canvas, screenToPixels) = (preparing, windowToPixels);
        Place(toScreen, 0, visibleScreen);
        Log.Guard((graphic, painter: this), static next => next.graphic.Draw(next.painter));
    }

    /// <summary>
    /// Shows a kept picture, from <paramref name="source"/> in <paramref name="image"/>, through a matrix from its
    /// pixels to the target's.
    /// </summary>
    public void DrawPicture(
        in Target target,
        SKImage image,
        SKRectI source,
        Matrix3x2 toPixels,
        float opacity,
        Clip clip
    )
    {
        if (clip.Rect.Width <= 0 || clip.Rect.Height <= 0)
            return;
        ClipTo(target, clip);
        var canvas = target.Canvas;
        picturePaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)));
        // At its own size, the picture is copied pixel for pixel to the nearest whole pixels: while it moves, that is
        // at most half a pixel from where it stands, and smoothing would cost the whole window every frame. Grown
        // or shrunk, it is smoothed.
        var size = SKRect.Create(source.Width, source.Height);
        if (Shift(toPixels) is { } offset)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(
                image,
                source,
                SKRect.Create(offset.X, offset.Y, size.Width, size.Height),
                Exact,
                picturePaint
            );
        }
        else
        {
            var m = toPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(image, source, size, Smooth, picturePaint);
        }
    }

    /// <summary>Leaves a target as it was before anything was drawn on it.</summary>
    public void Finish(in Target target)
    {
        target.Canvas.RestoreToCount(1);
        clipped = default;
    }

    public void EndFrame()
    {
        var bytesPerScreen = BytesPerScreen(windowToPixels);
        // Room left unused on the atlas's pages counts against the drawings' share.
        sprites.EndFrame(ScreensOfSpritesKept * bytesPerScreen - atlas.UnusedBytes);
        texts.EndFrame(ScreensOfTextKept * bytesPerScreen);
        atlas.Trim();
    }

    private void Place(Matrix3x2 nodeToScreen, float opacity, Rect visibleScreen)
    {
        (toScreen, alpha, visible) = (nodeToScreen, opacity, visibleScreen);
        var m = Matrix3x2.CreateScale(1, -1) * nodeToScreen * screenToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <param name="restScale">Screen units per unit of the drawing while nothing scales it.</param>
    public void DrawSprite(Sprite sprite, Rect rect, float restScale, Color color, Shading shading)
    {
        if (shading == Shading.Silhouette)
            sprite = sprite.Silhouette;
        var density = sprite.Detail * Density(restScale, rect.Width / sprite.Bounds.Width);
        if (Raster(sprite, rect, density) is { } raster)
            Canvas.DrawImage(raster.Image, raster.Source, ToSkia(rect), Smooth, ImagePaint(color, shading));
    }

    /// <summary>Stretches the middle of a drawing and keeps its borders at <paramref name="borderScale"/>.</summary>
    public void DrawSliced(
        Sprite sprite,
        Rect rect,
        float borderScale,
        float artUnit,
        Color color,
        Shading shading
    )
    {
        if (Raster(sprite, rect, Density(borderScale, borderScale * artUnit)) is not { Image: var image })
            return;
        var density = image.Width / sprite.Bounds.Width;
        int Border(int side) => (int)MathF.Round(sprite.Slices[side] * density);
        var middle = new SKRectI(Border(0), Border(1), image.Width - Border(2), image.Height - Border(3));

        var unit = borderScale * artUnit / density;
        Canvas.Save();
        Canvas.Scale(unit);
        var target = ToSkia(new(rect.Min / unit, rect.Max / unit));
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, ImagePaint(color, shading));
        Canvas.Restore();
    }

    public void DrawText(Text text, TextLayout layout, Rect lines, float unit)
    {
        var rect = lines.Grown(layout.Margin * unit);
        if (!IsVisible(rect))
            return;

        var size = rect.Size / unit;
        var width = PixelWidth(size, Density(1, unit));
        var fill = text.Color.WithAlpha(1);
        var key = new TextKey(text.Content, text.Style, fill, text.Align, layout.Size, width);
        if (texts.Find(key) is not { } raster)
        {
            if (IsPreparing && textsToPrepare-- <= 0)
                return;
            raster = texts.Add(key, Rasterise(layout, key, size));
        }
        Canvas.DrawImage(
            raster.Image,
            raster.Source,
            ToSkia(rect),
            Smooth,
            ImagePaint(Color.White.WithAlpha(text.Color.A), Shading.Tinted)
        );
    }

    public void FillBox(Rect rect, float radius, Color color)
    {
        var paint = ShapePaint(color, SKPaintStyle.Fill, 0);
        // Upright edges need no smoothing, which would be paid for on every pixel of a full-screen tint.
        paint.IsAntialias = radius > 0 || !IsUpright;
        Canvas.DrawRoundRect(ToSkia(rect), radius, radius, paint);
    }

    public SKPaint Stroke(Color color, float width) => ShapePaint(color, SKPaintStyle.Stroke, width);

    /// <summary>Whether what is drawn now keeps its edges level and upright on the screen.</summary>
    public bool IsUpright => toScreen.M12 == 0 && toScreen.M21 == 0;

    public bool IsVisible(Rect rect) =>
        rect.Width > 0 && rect.Height > 0 && rect.Transformed(toScreen).Overlaps(visible);

    public void Dispose()
    {
        sprites.Dispose();
        texts.Dispose();
        preparing.Dispose();
        roundedClip.Dispose();
        picturePaint.Dispose();
        atlas.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    private void ClipTo(in Target target, Clip clip)
    {
        if (clipped == (target.Canvas, clip))
            return;
        clipped = (target.Canvas, clip);
        var (min, max) = clip.Rect.Transformed(target.ToPixels);
        var radius = clip.Radius * target.ToPixels.M11;
        roundedClip.SetRect(new SKRect(min.X, min.Y, max.X, max.Y), radius, radius);
        target.Canvas.RestoreToCount(1);
        target.Canvas.Save();
        target.Canvas.ClipRoundRect(roundedClip, antialias: radius > 0);
    }

    private static SKImage Rasterise(TextLayout layout, TextKey key, Vector2 size)
    {
        var height = PixelHeight(size, key.Width);
        return RasterCache.Paint(key.Width, height, canvas =>
        {
            canvas.Scale(key.Width / size.X, height / size.Y);
            layout.Draw(canvas, key.Align, key.Fill, key.Style.Outline);
        });
    }

    private static int PixelWidth(Vector2 size, float density) =>
        Math.Max(1, (int)MathF.Round(size.X * Math.Min(density, LongestSide / Math.Max(size.X, size.Y))));

    private static int PixelHeight(Vector2 size, int width) =>
        Math.Max(1, (int)MathF.Round(size.Y * width / size.X));

    /// <summary>Null if the drawing is out of sight or not ready yet.</summary>
    private Raster? Raster(Sprite sprite, Rect rect, float density)
    {
        var width = PixelWidth(sprite.Bounds.Size, density);
        var height = PixelHeight(sprite.Bounds.Size, width);
        if (IsVisible(rect) && !IsPreparing)
        {
            var raster = sprites.Get(sprite, width, height);
            isComplete &= raster?.Width == width;
            return raster;
        }
        sprites.Expect(sprite, width, height);
        return null;
    }

    /// <summary>Pixels per unit of a drawing, in coarse steps so that similar sizes share one raster.</summary>
    private float Density(float restScale, float localScale)
    {
        var shownScale = localScale * MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        var zoom = (shownScale / restScale) switch
        {
            < 1.3f => 1,
            < 2.6f => 2,
            _ => 3,
        };
        const float stepsPerDoubling = 6;
        var steps = MathF.Ceiling(
            MathF.Log2(restScale * zoom * PixelsPerScreenUnit) * stepsPerDoubling - 0.01f
        );
        return MathF.Pow(2, steps / stepsPerDoubling);
    }

    private SKPaint ImagePaint(Color color, Shading shading)
    {
        var opaque = color.WithAlpha(1).ToSkia();
        imagePaint.Color = Color.White.WithAlpha(color.A * alpha).ToSkia();
        imagePaint.ColorFilter =
            shading == Shading.Tinted && opaque == SKColors.White ? null : Tint(opaque, shading);
        return imagePaint;
    }

    private SKPaint ShapePaint(Color color, SKPaintStyle style, float width)
    {
        shapePaint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        shapePaint.IsAntialias = true;
        shapePaint.Style = style;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    private SKColorFilter Tint(SKColor color, Shading shading)
    {
        if (tints.TryGetValue((color, shading), out var known))
            return known;
        if (tints.Count >= MostTints)
            tints.Clear();

        return tints[(color, shading)] = shading switch
        {
            Shading.Silhouette => SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn),
            Shading.Grey => SKColorFilter.CreateColorMatrix([
                .. GreyRow(color.Red),
                .. GreyRow(color.Green),
                .. GreyRow(color.Blue),
                0,
                0,
                0,
                1,
                0,
            ]),
            _ => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate),
        };
    }

    private static float[] GreyRow(byte tint) =>
        [0.3f * tint / 255, 0.59f * tint / 255, 0.11f * tint / 255, 0, 0];

    private readonly record struct TextKey(
        string Content,
        TextStyle Style,
        Color Fill,
        TextAlign Align,
        Vector2 Size,
        int Width
    );
}

/// <summary>Where graphics are drawn: a canvas, and its pixels counted from the units the graphics are placed in.</summary>
internal readonly record struct Target(SKCanvas Canvas, Matrix3x2 ToPixels);
