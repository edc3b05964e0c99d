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

    private readonly SpriteRasters sprites = new();
    private readonly RasterCache<TextKey> texts = new();
    private readonly Atlas atlas = new();
    private readonly Dictionary<(SKColor, Shading), SKColorFilter> tints = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round };

    // Texts made for what is still faded out, at most, in one frame: each costs the main thread a little.
    private const int TextsPreparedPerFrame = 6;

    private readonly SKNoDrawCanvas preparing = new(1, 1);
    private int textsToPrepare;

    private Matrix3x2 screenToPixels;
    private Matrix3x2 toScreen;
    private Rect visible;
    private float alpha;

    public SKCanvas Canvas { get; private set; } = null!;

    private float PixelsPerScreenUnit => screenToPixels.M11;

    private bool IsPreparing => Canvas == preparing;

    /// <summary>How many drawings so far were shown before they were ready, or at another size.</summary>
    public int StandIns { get; private set; }

    /// <summary>Skia counts y downward, and so does everything drawn after <see cref="Place"/>.</summary>
    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public void BeginFrame(SKCanvas canvas, Matrix3x2 toPixels, TimeSpan? patience)
    {
        (Canvas, screenToPixels) = (canvas, toPixels);
        var gpu = canvas.Context as GRContext;
        sprites.BeginFrame(patience, gpu);
        texts.ShowOn(gpu);
        sprites.Settle(atlas);
        texts.Settle(atlas, static _ => true);
    }

    /// <summary>Until <see cref="EndPreparing"/>, draws nothing, and only gets ready what would be drawn.</summary>
    public void BeginPreparing()
    {
        Canvas = preparing;
        textsToPrepare = TextsPreparedPerFrame;
    }

    public void EndPreparing(SKCanvas canvas) => Canvas = canvas;

    /// <summary>Draws onto another canvas, whose pixels count from the given units; gives back the one before.</summary>
    public (SKCanvas Canvas, Matrix3x2 ToPixels) DrawOnto(SKCanvas canvas, Matrix3x2 toPixels)
    {
        var before = (Canvas, screenToPixels);
        (Canvas, screenToPixels) = (canvas, toPixels);
        return before;
    }

    public void EndFrame()
    {
        var screen = Screen.Size * PixelsPerScreenUnit;
        var bytesPerScreen = (long)(4 * screen.X * screen.Y);
        // Room left unused on the atlas's pages counts against the drawings' share.
        sprites.EndFrame(ScreensOfSpritesKept * bytesPerScreen - atlas.UnusedBytes);
        texts.EndFrame(ScreensOfTextKept * bytesPerScreen);
        atlas.Trim();
    }

    public void Place(Matrix3x2 nodeToScreen, float opacity, Rect visibleScreen)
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
        if (Raster(sprite, rect, Density(restScale, rect.Width / sprite.Bounds.Width)) is { } raster)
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
        atlas.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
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
            if (raster?.Width != width)
                StandIns++;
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
