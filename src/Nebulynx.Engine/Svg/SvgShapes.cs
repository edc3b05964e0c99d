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

        /// <summary>Whether the element is drawn only where another names it: a gradient, a clip, a mask, a filter.</summary>
        public bool IsResource =>
            element.Name.LocalName
                is "linearGradient"
                    or "radialGradient"
                    or "clipPath"
                    or "mask"
                    or "filter";

        public string? Text(string attribute) => element.Attribute(attribute)?.Value;

        public string? Inherited(string attribute) =>
            element.AncestorsAndSelf().Select(e => e.Text(attribute)).FirstOrDefault(v => v is not null);

        public float Number(string attribute, float fallback = 0) =>
            (float?)element.Attribute(attribute) ?? fallback;

        public float[] Numbers(string attribute) => Numbers(element.Text(attribute) ?? "");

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

    /// <summary>Numbers parted by spaces or commas.</summary>
    public static float[] Numbers(string list) =>
        [
            .. list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    /// <summary>What is left of a shape when a shifted copy of it is cut away.</summary>
    public static string Crescent(string pathData, float dx, float dy)
    {
        using var shape = Path(pathData);
        using var lit = new SKPath(shape);
        lit.Transform(SKMatrix.CreateTranslation(dx, dy));
        using var crescent = shape.Op(lit, SKPathOp.Difference);
        return crescent?.ToSvgPathData() ?? "";
    }

    /// <summary>
    /// Reads path data. A command cut short by the next one is left out, and reading goes on from there, as it
    /// always has for the art, a few of whose paths have a number or two too many; anything else that is not path
    /// data ends the path. Skia's own reader refuses all of a path with a command cut short.
    /// </summary>
    public static SKPath Path(string data)
    {
        using var path = new SKPathBuilder();
        var reader = new PathData(data);
        var (current, start, control) = (SKPoint.Empty, SKPoint.Empty, SKPoint.Empty);
        char command = '\0',
            previous = '\0';
        while (reader.More())
        {
            if (char.IsAsciiLetter(reader.Next))
                command = reader.Letter();
            else if (command is '\0' or 'Z' or 'z')
                break;
            var origin = char.IsAsciiLetterLower(command) ? current : SKPoint.Empty;
            SKPoint Point() => new SKPoint(reader.Number(), reader.Number()) + origin;
            SKPoint Mirrored(string after) =>
                after.Contains(char.ToUpperInvariant(previous)) ? current + (current - control) : current;

            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                {
                    var to = Point();
                    if (reader.IsCut)
                        break;
                    path.MoveTo(start = current = to);
                    // Pairs after the first are lines.
                    command = char.IsAsciiLetterLower(command) ? 'l' : 'L';
                    break;
                }
                case 'L' or 'H' or 'V':
                {
                    var to = command switch
                    {
                        'H' or 'h' => new(reader.Number() + origin.X, current.Y),
                        'V' or 'v' => new(current.X, reader.Number() + origin.Y),
                        _ => Point(),
                    };
                    if (!reader.IsCut)
                        path.LineTo(current = to);
                    break;
                }
                case 'C' or 'S':
                {
                    var first = char.ToUpperInvariant(command) == 'C' ? Point() : Mirrored("CS");
                    var (second, to) = (Point(), Point());
                    if (!reader.IsCut)
                        path.CubicTo(first, control = second, current = to);
                    break;
                }
                case 'Q' or 'T':
                {
                    var middle = char.ToUpperInvariant(command) == 'Q' ? Point() : Mirrored("QT");
                    var to = Point();
                    if (!reader.IsCut)
                        path.QuadTo(control = middle, current = to);
                    break;
                }
                case 'A':
                {
                    var (rx, ry, turn) = (reader.Number(), reader.Number(), reader.Number());
                    var (large, sweep) = (reader.Flag(), reader.Flag());
                    var to = Point();
                    if (!reader.IsCut)
                        path.ArcTo(
                            rx,
                            ry,
                            turn,
                            large ? SKPathArcSize.Large : SKPathArcSize.Small,
                            sweep ? SKPathDirection.Clockwise : SKPathDirection.CounterClockwise,
                            (current = to).X,
                            current.Y
                        );
                    break;
                }
                case 'Z':
                    path.Close();
                    current = start;
                    break;
                default:
                    return path.Detach();
            }
            if (reader.IsCut && !reader.SkipToCommand())
                break;
            previous = command;
        }
        return path.Detach();
    }

    /// <summary>Numbers and letters of path data, read from the left.</summary>
    private sealed class PathData(string data)
    {
        private int at;

        public char Next => data[at];

        /// <summary>Whether a number was wanted where there was none, since the last command began.</summary>
        public bool IsCut { get; private set; }

        /// <summary>Skips what separates numbers, and tells whether anything is left.</summary>
        public bool More()
        {
            while (at < data.Length && (char.IsWhiteSpace(data[at]) || data[at] == ','))
                at++;
            return at < data.Length;
        }

        public char Letter()
        {
            IsCut = false;
            return data[at++];
        }

        /// <summary>Leaves out what is left of a command cut short. False where no command follows.</summary>
        public bool SkipToCommand()
        {
            while (More() && !char.IsAsciiLetter(data[at]))
                at++;
            return at < data.Length;
        }

        public float Number()
        {
            More();
            var first = at;
            Sign();
            Digits();
            if (at < data.Length && data[at] == '.')
            {
                at++;
                Digits();
            }
            if (at > first && at < data.Length && data[at] is 'e' or 'E')
            {
                at++;
                Sign();
                Digits();
            }
            if (float.TryParse(data.AsSpan(first, at - first), CultureInfo.InvariantCulture, out var number))
                return number;
            at = first;
            IsCut = true;
            return 0;
        }

        /// <summary>An arc's flag: a single digit, which needs nothing to part it from what follows.</summary>
        public bool Flag()
        {
            if (More() && data[at] is '0' or '1')
                return data[at++] == '1';
            IsCut = true;
            return false;
        }

        private void Sign()
        {
            if (at < data.Length && data[at] is '-' or '+')
                at++;
        }

        private void Digits()
        {
            while (at < data.Length && char.IsAsciiDigit(data[at]))
                at++;
        }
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
