using System.Xml;
using System.Xml.Linq;
using Nebulynx.Engine.Svg;
using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>A drawing. Only its size is read at first; the rest when it is first shown.</summary>
public sealed class Sprite
{
    private readonly Func<SKPicture> record;
    private readonly Lazy<Sprite> silhouette;
    private readonly Lock gate = new();
    private Lazy<SKPicture> picture;

    internal Sprite(string artFolder, string name, IReadOnlyDictionary<string, string> variables)
    {
        Name = name;
        var root = ReadRoot(Path.Combine(artFolder, $"{name}.svg"));
        if (root.Numbers("viewBox") is not [var left, var top, var width, var height])
            throw new InvalidDataException($"{name} has no viewBox.");
        Bounds = new(new(left, -top - height), new(left + width, -top));
        Slices = root.Numbers("data-slices");
        Detail = root.Number("data-detail", fallback: 1);
        XElement Compose() => new SvgComposer(artFolder, variables).Compose($"{name}.svg");
        record = () => Record(Compose());
        picture = new(record);
        silhouette = new(() => new(this, () => Record(WithoutEffects(Compose()))));
    }

    private Sprite(Sprite drawing, Func<SKPicture> record)
    {
        (Name, Bounds, Slices, Detail) = (drawing.Name, drawing.Bounds, drawing.Slices, drawing.Detail);
        this.record = record;
        picture = new(record);
        silhouette = new(this);
    }

    public string Name { get; }

    /// <summary>Whether the drawing has been read, so that only drawing it at a size is left.</summary>
    internal bool IsRead => picture.IsValueCreated;

    /// <summary>The drawing's rectangle around its origin, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when the picture is stretched.</summary>
    internal float[] Slices { get; }

    /// <summary>
    /// The share of its shown size, across and down, that the drawing is drawn at (<c>data-detail</c>, one unless it
    /// says otherwise): at a half, it is drawn with a quarter of the pixels it is shown on. A soft drawing, as a
    /// glow, looks the same drawn smaller and smoothed, and a large one then takes a fraction of the time to draw
    /// and of the memory to keep.
    /// </summary>
    internal float Detail { get; }

    /// <summary>Reads drawings on another thread, so that showing them later takes less of a frame.</summary>
    public static void Prepare(IEnumerable<Sprite> sprites)
    {
        var unread = sprites.Where(sprite => !sprite.picture.IsValueCreated).ToList();
        // A broken drawing is reported where it is shown: the lazy value keeps its exception.
        if (unread.Count > 0)
            Task.Run(() => unread.ForEach(static sprite => sprite.Read()));
    }

    /// <summary>The drawing as rows of RGBA bytes, not premultiplied, for a window's icon.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var image = Rasterise(width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    public override string ToString() => Name;

    /// <summary>
    /// The drawing without its effects (<c>class="fx"</c>: halos, glints, things floating by), for showing as
    /// one flat shape: a glow or a loose sparkle would only blur or speckle the figure's outline.
    /// </summary>
    internal Sprite Silhouette => silhouette.Value;

    internal SKImage Rasterise(int width, int height) => RasterCache.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Bounds.Width, height / Bounds.Height);
            lock (gate)
                canvas.DrawPicture(picture.Value);
        });

    /// <summary>
    /// Lets the drawing go once no picture of it is kept: it takes more memory than most pictures, and is read
    /// again should it be shown again.
    /// </summary>
    internal void Forget()
    {
        lock (gate)
        {
            // A drawing that could not be read keeps its fault, and is not read again.
            if (!picture.IsValueCreated)
                return;
            var read = picture.Value;
            picture = new(record);
            read.Dispose();
        }
    }

    private void Read()
    {
        lock (gate)
            _ = picture.Value;
    }

    private static XElement ReadRoot(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var root = new XElement("svg");
        root.SetAttributeValue("viewBox", reader.GetAttribute("viewBox"));
        root.SetAttributeValue("data-slices", reader.GetAttribute("data-slices"));
        root.SetAttributeValue("data-detail", reader.GetAttribute("data-detail"));
        return root;
    }

    private static XElement WithoutEffects(XElement drawing)
    {
        drawing.Descendants().Where(element => element.Attribute("class")?.Value == "fx").Remove();
        return drawing;
    }

    private SKPicture Record(XElement drawing)
    {
        new SvgInker(drawing).Apply();
        using var recorder = new SKPictureRecorder();
        SvgPainter.Paint(drawing, recorder.BeginRecording(SKRect.Create(Bounds.Width, Bounds.Height)));
        return recorder.EndRecording();
    }
}
