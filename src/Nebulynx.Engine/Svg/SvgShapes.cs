using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Nebulynx.Engine.Svg;

/// <summary>Reads the attributes and the geometry of SVG elements.</summary>
internal static class SvgShapes
{
    extension(XElement element)
    {
        public bool IsShape =>
            element.Name.LocalName is "path" or "circle" or "ellipse" or "rect" or "polygon";

        public string? Text(string attribute) => element.Attribute(attribute)?.Value;

        public string? Inherited(string attribute) =>
            element.AncestorsAndSelf().Select(e => e.Text(attribute)).FirstOrDefault(v => v is not null);

        public float Number(string attribute, float fallback = 0) =>
            (float?)element.Attribute(attribute) ?? fallback;

        public float[] Numbers(string attribute) =>
            [
                .. (element.Text(attribute) ?? "")
                    .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                    .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
            ];

        /// <summary>The outline of a shape as path data.</summary>
        public string PathData =>
            element.Name.LocalName switch
            {
                "path" => element.Text("d") ?? "",
                "polygon" => $"M{element.Text("points")}Z",
                "circle" => Oval(element, element.Number("r"), element.Number("r")),
                "ellipse" => Oval(element, element.Number("rx"), element.Number("ry")),
                _ => RoundedRect(element),
            };
    }

    /// <summary>What is left of a shape when a shifted copy of it is cut away.</summary>
    public static string Crescent(string pathData, float dx, float dy)
    {
        using var shape = SKPath.ParseSvgPathData(pathData)
            ?? throw new InvalidDataException($"Bad path: {pathData}");
        using var lit = new SKPath(shape);
        lit.Transform(SKMatrix.CreateTranslation(dx, dy));
        using var crescent = shape.Op(lit, SKPathOp.Difference);
        return crescent?.ToSvgPathData() ?? "";
    }

    private static string Oval(XElement shape, float rx, float ry)
    {
        var (x, y) = (shape.Number("cx"), shape.Number("cy"));
        return FormattableString.Invariant(
            $"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z"
        );
    }

    private static string RoundedRect(XElement shape)
    {
        var (x, y, w, h) = (
            shape.Number("x"),
            shape.Number("y"),
            shape.Number("width"),
            shape.Number("height")
        );
        var r = Math.Min(shape.Number("rx"), Math.Min(w, h) / 2);
        var arc = FormattableString.Invariant($"A{r} {r} 0 0 1");
        return FormattableString.Invariant(
            $"M{x + r} {y}H{x + w - r}{arc} {x + w} {y + r}V{y + h - r}{arc} {x + w - r} {y + h}H{x + r}{arc} {x} {y + h - r}V{y + r}{arc} {x + r} {y}Z"
        );
    }
}
