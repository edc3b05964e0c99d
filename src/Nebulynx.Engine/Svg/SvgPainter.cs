using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Nebulynx.Engine.Svg;

/// <summary>
/// Draws a composed drawing onto a canvas. It knows what the art is made of, and nothing more: groups; paths,
/// circles, ellipses, rectangles and polygons; transforms; fills and strokes of flat colours or gradients, with
/// their opacities, dashes, joins and caps; opacity; clip paths; and luminance masks. An element of any other
/// kind is refused, so that a drawing never silently loses a part.
/// </summary>
internal sealed class SvgPainter
{
    private readonly SKCanvas canvas;
    private readonly Dictionary<string, XElement> resources = [];

    private SvgPainter(XElement root, SKCanvas canvas)
    {
        this.canvas = canvas;
        foreach (var element in root.Descendants())
            if (element.IsResource && element.Attribute("id")?.Value is { } id)
                resources.TryAdd(id, element);
    }

    /// <summary>Draws the drawing with its <c>viewBox</c>'s top left corner at the canvas's origin.</summary>
    public static void Paint(XElement drawing, SKCanvas canvas)
    {
        var painter = new SvgPainter(drawing, canvas);
        canvas.Save();
        if (drawing.Numbers("viewBox") is [var left, var top, ..])
            canvas.Translate(-left, -top);
        var style = Style.Initial.Inherit(drawing);
        foreach (var child in drawing.Elements())
            painter.Draw(child, style);
        canvas.Restore();
    }

    private void Draw(XElement element, Style inherited)
    {
        if (element.Name.LocalName is "defs" or "title" or "desc" || element.IsResource)
            return;
        var isGroup = IsGroup(element);
        using var shape = isGroup
            ? null
            : Outline(element) ?? throw new InvalidDataException($"Cannot draw <{element.Name.LocalName}>.");

        var style = inherited.Inherit(element);
        var depth = canvas.Save();
        if (element.Text("transform") is { } transform)
        {
            var matrix = Transform(transform);
            canvas.Concat(in matrix);
        }
        if (Reference(element, "clip-path") is { } clip)
        {
            using var clipping = ClipPath(clip);
            canvas.ClipPath(clipping, antialias: true);
        }
        var opacity = element.Number("opacity", 1);
        var mask = Reference(element, "mask");
        if (opacity < 1 || mask is not null)
        {
            // The element is drawn whole and then faded, on a layer only as large as what it draws: most drawings
            // have many faint parts. The paint is white, not black, because Skia folds a black one around a single
            // draw into that draw's paint, and a faint stroke's round ends are then smoothed otherwise than a
            // solid stroke's faded as a whole, which is how the art was drawn.
            var extent = (shape is not null ? Reach(shape, style) : Extent(element.Elements(), style))
                ?? SKRect.Empty;
            using var fading = new SKPaint { Color = SKColors.White.WithAlpha(Alpha(opacity)) };
            canvas.SaveLayer(extent, fading);
        }

        if (shape is not null)
            // Skia smooths a rectangle's edges otherwise than a path's where a clip cuts them. The art has always had
            // a rectangle drawn as one, unless it fades.
            Fill(shape, style, asRectangle: element.Name.LocalName == "rect" && shape.IsRect && opacity >= 1);
        else
            foreach (var child in element.Elements())
                Draw(child, style);

        if (mask is not null)
            Mask(mask, style);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// The rectangle that a group's children draw within, in the group's space: their shapes' outlines, grown by
    /// half their strokes. Null where they draw nothing.
    /// </summary>
    private static SKRect? Extent(IEnumerable<XElement> children, Style inherited)
    {
        SKRect? extent = null;
        foreach (var child in children)
        {
            var style = inherited.Inherit(child);
            SKRect? part;
            if (IsGroup(child))
                part = Extent(child.Elements(), style);
            else
            {
                using var shape = Outline(child);
                part = shape is null ? null : Reach(shape, style);
            }
            if (part is not { } drawn)
                continue;
            var placed = child.Text("transform") is { } transform
                ? Transform(transform).MapRect(drawn)
                : drawn;
            extent = extent is { } sum ? SKRect.Union(sum, placed) : placed;
        }
        return extent;
    }

    /// <summary>The rectangle that a shape draws within: its outline, grown by half its stroke.</summary>
    private static SKRect Reach(SKPath shape, Style style)
    {
        var bounds = shape.TightBounds;
        if (style.Stroke != "none")
            bounds.Inflate(style.StrokeWidth / 2, style.StrokeWidth / 2);
        return bounds;
    }

    private void Fill(SKPath shape, Style style, bool asRectangle)
    {
        using (var fill = Paint(style.Fill, style.FillOpacity, shape))
        {
            if (fill is not null && asRectangle)
                canvas.DrawRect(shape.GetRect(), fill);
            else if (fill is not null)
            {
                shape.FillType = style.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
                canvas.DrawPath(shape, fill);
            }
        }

        using var stroke = style.StrokeWidth > 0 ? Paint(style.Stroke, style.StrokeOpacity, shape) : null;
        if (stroke is null)
            return;
        using var dash = style.Dashes is { Length: > 0 } dashes
            ? SKPathEffect.CreateDash(dashes.Length % 2 == 0 ? dashes : [.. dashes, .. dashes], 0)
            : null;
        stroke.Style = SKPaintStyle.Stroke;
        stroke.StrokeWidth = style.StrokeWidth;
        stroke.StrokeJoin = style.Join;
        stroke.StrokeCap = style.Cap;
        stroke.StrokeMiter = 4;
        stroke.PathEffect = dash;
        canvas.DrawPath(shape, stroke);
    }

    /// <summary>A paint for a fill or a stroke: null for <c>none</c>, or for a gradient that is not there.</summary>
    private SKPaint? Paint(string value, float opacity, SKPath shape)
    {
        if (!value.StartsWith("url(", StringComparison.Ordinal))
            return Colour(value) is { } colour
                ? new() { IsAntialias = true, Color = colour.WithAlpha(Alpha(colour.Alpha / 255f * opacity)) }
                : null;

        // The paint holds a reference of its own to the gradient.
        using var gradient = Reference(value) is { } definition
            ? Gradient(definition, shape.TightBounds)
            : null;
        return gradient is null
            ? null
            : new()
            {
                IsAntialias = true,
                Color = SKColors.Black.WithAlpha(Alpha(opacity)),
                Shader = gradient,
            };
    }

    private SKShader? Gradient(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements(SvgComposer.Svg + "stop").ToList();
        if (stops.Count == 0)
            return null;
        var colours = new SKColor[stops.Count];
        var offsets = new float[stops.Count];
        for (var i = 0; i < stops.Count; i++)
        {
            var colour = Colour(stops[i].Text("stop-color") ?? "black") ?? SKColors.Black;
            colours[i] = colour.WithAlpha(Alpha(colour.Alpha / 255f * stops[i].Number("stop-opacity", 1)));
            offsets[i] = Math.Clamp(Fraction(stops[i].Text("offset"), 0), i > 0 ? offsets[i - 1] : 0, 1);
        }

        var inBox = gradient.Text("gradientUnits") != "userSpaceOnUse";
        var units = inBox
            ? SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top)
            : SKMatrix.Identity;
        float Length(string name, float fallback) => Fraction(gradient.Text(name), fallback);

        return gradient.Name.LocalName == "linearGradient"
            ? SKShader.CreateLinearGradient(
                new(Length("x1", 0), Length("y1", 0)),
                new(Length("x2", 1), Length("y2", 0)),
                colours,
                offsets,
                SKShaderTileMode.Clamp,
                units
            )
            : SKShader.CreateRadialGradient(
                new(Length("cx", 0.5f), Length("cy", 0.5f)),
                Length("r", 0.5f),
                colours,
                offsets,
                SKShaderTileMode.Clamp,
                units
            );
    }

    /// <summary>The union of a clip path's shapes, in the space of the element it clips.</summary>
    private SKPath ClipPath(XElement clip)
    {
        using var union = new SKPathBuilder();
        foreach (var part in clip.Elements())
        {
            using var shape = Outline(part);
            if (shape is null)
                continue;
            var place = part.Text("transform") is { } transform ? Transform(transform) : SKMatrix.Identity;
            union.AddPath(shape, in place, SKPathAddMode.Append);
        }
        return union.Detach();
    }

    /// <summary>Keeps of what was drawn since the mask's layer began only as much as the mask's luminance.</summary>
    private void Mask(XElement mask, Style style)
    {
        using var luma = SKColorFilter.CreateLumaColor();
        using var luminance = new SKPaint { BlendMode = SKBlendMode.DstIn, ColorFilter = luma };
        canvas.SaveLayer(luminance);
        foreach (var part in mask.Elements())
            Draw(part, style);
        canvas.Restore();
    }

    private XElement? Reference(XElement element, string attribute) =>
        element.Text(attribute) is { } value ? Reference(value) : null;

    private XElement? Reference(string value)
    {
        var id = value.AsSpan().Trim();
        if (!id.StartsWith("url(#") || !id.EndsWith(")"))
            return null;
        return resources.GetValueOrDefault(id[5..^1].Trim().ToString());
    }

    /// <summary>A shape's outline, or null for an element that is no shape.</summary>
    private static SKPath? Outline(XElement element)
    {
        if (element.Name.LocalName == "path")
            return SvgShapes.Path(element.Text("d") ?? "");

        using var path = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "circle":
                path.AddCircle(
                    element.Number("cx"),
                    element.Number("cy"),
                    element.Number("r"),
                    SKPathDirection.Clockwise
                );
                break;
            case "ellipse":
            {
                var (x, y) = (element.Number("cx"), element.Number("cy"));
                var (rx, ry) = (element.Number("rx"), element.Number("ry"));
                path.AddOval(new(x - rx, y - ry, x + rx, y + ry), SKPathDirection.Clockwise);
                break;
            }
            case "rect":
            {
                var (x, y) = (element.Number("x"), element.Number("y"));
                var rect = SKRect.Create(x, y, element.Number("width"), element.Number("height"));
                var (rx, ry) = (element.Number("rx", -1), element.Number("ry", -1));
                (rx, ry) = (rx < 0 ? Math.Max(ry, 0) : rx, ry < 0 ? Math.Max(rx, 0) : ry);
                if (rx > 0 && ry > 0)
                    path.AddRoundRect(
                        rect,
                        Math.Min(rx, rect.Width / 2),
                        Math.Min(ry, rect.Height / 2),
                        SKPathDirection.Clockwise
                    );
                else
                    path.AddRect(rect, SKPathDirection.Clockwise);
                break;
            }
            case "polygon":
            {
                var numbers = element.Numbers("points");
                var points = new SKPoint[numbers.Length / 2];
                for (var i = 0; i < points.Length; i++)
                    points[i] = new(numbers[2 * i], numbers[2 * i + 1]);
                path.AddPoly(points, close: true);
                break;
            }
            default:
                return null;
        }
        return path.Detach();
    }

    /// <summary>A transform list: <c>translate</c>, <c>scale</c>, <c>rotate</c> and <c>matrix</c>, in order.</summary>
    private static SKMatrix Transform(string list)
    {
        var matrix = SKMatrix.Identity;
        foreach (
            var step in list.Split(
                ')',
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
        {
            if (step.Split('(') is not [var name, var arguments])
                continue;
            var next = (name.Trim(',', ' '), SvgShapes.Numbers(arguments)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var s]) => SKMatrix.CreateScale(s, s),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var sx, var ky, var kx, var sy, var tx, var ty]) => new SKMatrix(
                    sx,
                    kx,
                    tx,
                    ky,
                    sy,
                    ty,
                    0,
                    0,
                    1
                ),
                _ => throw new InvalidDataException($"Cannot read the transform {list}."),
            };
            matrix = matrix.PreConcat(next);
        }
        return matrix;
    }

    private static SKColor? Colour(string value) =>
        value switch
        {
            "none" or "transparent" => null,
            "white" => SKColors.White,
            "black" => SKColors.Black,
            _ => SKColor.TryParse(value, out var colour)
                ? colour
                : throw new InvalidDataException($"Cannot read the colour {value}."),
        };

    /// <summary>A number, or a percentage as a fraction.</summary>
    private static float Fraction(string? value, float fallback) =>
        value switch
        {
            null => fallback,
            [.. var number, '%'] => float.Parse(number, CultureInfo.InvariantCulture) / 100,
            _ => float.Parse(value, CultureInfo.InvariantCulture),
        };

    private static byte Alpha(float opacity) => (byte)Math.Round(Math.Clamp(opacity, 0, 1) * 255);

    private static bool IsGroup(XElement element) => element.Name.LocalName is "g" or "svg";

    /// <summary>What an element inherits of how shapes are filled and stroked.</summary>
    private sealed record Style(
        string Fill,
        float FillOpacity,
        bool EvenOdd,
        string Stroke,
        float StrokeOpacity,
        float StrokeWidth,
        SKStrokeJoin Join,
        SKStrokeCap Cap,
        float[]? Dashes
    )
    {
        public static readonly Style Initial = new(
            "black",
            1,
            false,
            "none",
            1,
            1,
            SKStrokeJoin.Miter,
            SKStrokeCap.Butt,
            null
        );

        public Style Inherit(XElement element)
        {
            if (!element.HasAttributes)
                return this;
            return new(
                element.Text("fill") ?? Fill,
                element.Number("fill-opacity", FillOpacity),
                element.Text("fill-rule") is { } rule ? rule == "evenodd" : EvenOdd,
                element.Text("stroke") ?? Stroke,
                element.Number("stroke-opacity", StrokeOpacity),
                element.Number("stroke-width", StrokeWidth),
                element.Text("stroke-linejoin") switch
                {
                    "round" => SKStrokeJoin.Round,
                    "bevel" => SKStrokeJoin.Bevel,
                    "miter" => SKStrokeJoin.Miter,
                    _ => Join,
                },
                element.Text("stroke-linecap") switch
                {
                    "round" => SKStrokeCap.Round,
                    "square" => SKStrokeCap.Square,
                    "butt" => SKStrokeCap.Butt,
                    _ => Cap,
                },
                element.Text("stroke-dasharray") switch
                {
                    null => Dashes,
                    "none" => null,
                    _ => element.Numbers("stroke-dasharray"),
                }
            );
        }
    }
}
