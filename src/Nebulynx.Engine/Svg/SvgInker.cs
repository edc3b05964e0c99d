/*
 * Rewrites a composed drawing in place, turning class names into plain outlines, shades and
 * gradients. Apply builds the rim while the classes are still untouched, lets Expand rewrite the
 * elements, and last puts the rim behind them. Clips and gradients made on the way go through
 * Define into the defs directly under the root, which must already be there, as Compose leaves it.
 * Default only fills in missing attributes, so what the drawing says itself wins over the house
 * style.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Nebulynx.Engine.Svg;

/// <summary>
/// Adds the outlines and the hard shade of the house style, so that a drawing only says what its shapes
/// are. An element asks for them by class: <c>ink</c>, <c>line</c>, <c>tube</c>, <c>cel</c> or <c>glow</c>.
/// </summary>
internal sealed class SvgInker(XElement root)
{
    private const string Ink = "#2C0F3D";
    private const string WarmShade = "#C2345A";
    private const string CoolShade = "#3B2AA8";

    private static readonly XNamespace Svg = SvgComposer.Svg;

    private int nextId;

    public void Apply()
    {
        root.SetAttributeValue("stroke-linejoin", "round");
        root.SetAttributeValue("stroke-linecap", "round");

        // Built before the loop, which replaces cels with groups that have no class, so Rim could
        // no longer find them. Without a data-rim above zero there is none, and adding null below
        // does nothing.
        var rim = root.Number("data-rim") is > 0 and var width ? Rim(root, width) : null;
        // Innermost first, so that the details of a cel are finished when they are moved into its clip.
        foreach (var element in root.Descendants().Reverse().ToList())
            Expand(element);
        root.AddFirst(rim);
    }

    private void Expand(XElement element)
    {
        switch (element.Text("class"))
        {
            case "ink":
                Default(element, ("stroke", Ink), ("stroke-width", 5));
                break;
            case "line":
                Default(element, ("fill", "none"), ("stroke", Ink), ("stroke-width", 4));
                break;
            case "tube":
                Default(element, ("fill", "none"));
                // Placed just before the tube, the wider ink stroke is painted first and shows
                // only along the tube's edges.
                element.AddBeforeSelf(TubeOutline(element, grow: 0));
                break;
            case "cel":
                // The new group is built while the cel is still in the tree, since its fill and
                // its mirroring are read from its ancestors.
                element.ReplaceWith(Cel(element));
                break;
            case "glow":
                // Overwrites the fill rather than using Default, because the old fill is the
                // glow's colour and has been read by then.
                element.SetAttributeValue("fill", $"url(#{Glow(element.Inherited("fill"))})");
                break;
        }
    }

    /// <summary>A filled, shaded and outlined shape. In a group, the rest are details clipped to the first.</summary>
    private XElement Cel(XElement cel)
    {
        var shape = MainShape(cel);
        var (data, fill) = (shape.PathData, shape.Inherited("fill"));
        var depth = cel.Number("data-shade", 7);
        // Two flips cancel out. Under an odd number the crescent is cut on the other side, so that
        // after the flip the shade lies on the same side as everywhere else.
        var lightFromLeft = cel.AncestorsAndSelf().Count(IsMirrored) % 2 == 0;
        // The first child is taken to hold the main shape, which is drawn anew from its path data,
        // so it must stay first. A cel that is itself a shape has no details.
        var details = cel.Elements().Skip(1).ToList();

        // The order is the painting order: fill, clipped details, shade over both, outline on top.
        // With a depth of 7 the lit copy moves 5.95 left and 7 up, which leaves the shade along
        // the right and bottom edges.
        return new XElement(
            Svg + "g",
            cel.Attribute("transform"),
            cel.Attribute("opacity"),
            Path(data, ("fill", fill), ("fill-opacity", shape.Text("fill-opacity")), ("stroke", "none")),
            details.Count == 0
                ? null
                : new XElement(
                    Svg + "g",
                    new XAttribute("clip-path", $"url(#{Define(new(Svg + "clipPath", Path(data)))})"),
                    details
                ),
            Path(
                SvgShapes.Crescent(data, depth * (lightFromLeft ? -0.85f : 0.85f), -depth),
                ("fill", ShadeOf(fill)),
                ("fill-opacity", 0.22f),
                ("fill-rule", "evenodd"),
                ("stroke", "none")
            ),
            Path(
                data,
                ("fill", "none"),
                ("stroke", cel.Text("stroke") ?? Ink),
                ("stroke-width", Outline(cel))
            )
        );
    }

    /// <summary>A slightly fatter copy of everything outlined, to stand behind the whole figure.</summary>
    private static XElement? Rim(XElement element, float grow)
    {
        // Half of the extra width falls on each side: an outline of 6 with a rim of 8 gives a
        // stroke of 14, which reaches 4 beyond the outline.
        XElement Fat(XElement shape, float outline) =>
            Path(shape.PathData, ("fill", "none"), ("stroke", Ink), ("stroke-width", outline + grow));

        // Runs before Expand has written any defaults, so the 5 for ink repeats the one there and
        // must change with it. Lines, glows and other unmatched shapes get no rim, and fx leaves
        // out a whole group.
        var rim = element.Text("class") switch
        {
            "fx" => null,
            "cel" => Fat(MainShape(element), Outline(element)),
            "ink" when element.IsShape => Fat(element, element.Number("stroke-width", 5)),
            "tube" => TubeOutline(element, grow),
            _ when element.Name.LocalName is "g" or "svg" => new XElement(
                Svg + "g",
                element.Elements().Select(child => Rim(child, grow))
            ),
            _ => null,
        };
        rim?.SetAttributeValue("transform", element.Text("transform"));
        return rim;
    }

    /// <summary>
    /// The outline is added on both sides, grow only once: a tube 20 wide gets 20 + 2 * 5.5 = 31,
    /// and 37 with a rim of 6.
    /// </summary>
    private static XElement TubeOutline(XElement tube, float grow) =>
        Path(
            tube.PathData,
            ("fill", "none"),
            ("stroke", Ink),
            ("stroke-width", tube.Number("stroke-width") + 2 * tube.Number("data-outline", 5.5f) + grow),
            ("transform", tube.Text("transform"))
        );

    /// <summary>
    /// Nine stops from the centre to the edge approximate a smooth fade: opacity 1 at offset 0,
    /// about 0.47 at 0.5, and 0 at 1.
    /// </summary>
    private string Glow(string? colour) =>
        Define(
            new XElement(
                Svg + "radialGradient",
                from step in Enumerable.Range(0, 9)
                let offset = step / 8f
                select new XElement(
                    Svg + "stop",
                    new XAttribute("offset", offset),
                    new XAttribute("stop-color", colour ?? "#FFFFFF"),
                    new XAttribute("stop-opacity", MathF.Pow(1 - offset * offset, 2.6f))
                )
            )
        );

    /// <summary>
    /// These ids cannot clash with the composer's, which begin with f and a number. The count
    /// starts at 0 for each inker.
    /// </summary>
    private string Define(XElement resource)
    {
        var id = $"inked-{nextId++}";
        resource.SetAttributeValue("id", id);
        root.Element(Svg + "defs")!.Add(resource);
        return id;
    }

    /// <summary>
    /// Finds the cel itself if it is a shape, otherwise the first shape at any depth. A cel without
    /// one makes First throw.
    /// </summary>
    private static XElement MainShape(XElement cel) => cel.DescendantsAndSelf().First(e => e.IsShape);

    private static float Outline(XElement cel) => cel.Number("stroke-width", 6);

    /// <summary>
    /// Goes by the text alone, so a flip must be written as scale( with the minus right after it.
    /// </summary>
    private static bool IsMirrored(XElement element) =>
        element.Text("transform")?.Contains("scale(-") == true;

    private static string ShadeOf(string? fill)
    {
        // Gradients, none and a missing fill do not parse as a colour and get the cool shade.
        if (!SKColor.TryParse(fill, out var colour))
            return CoolShade;
        colour.ToHsl(out var hue, out var saturation, out _);
        // The saturation test holds for both hue ranges. #FF8800, with hue 32, is warm; a grey has
        // hue 0 but no saturation, so it is cool.
        return hue is < 68 or > 317 && saturation > 20 ? WarmShade : CoolShade;
    }

    private static XElement Path(string data, params ReadOnlySpan<(string, object?)> attributes)
    {
        var path = new XElement(Svg + "path", new XAttribute("d", data));
        Default(path, attributes);
        return path;
    }

    private static void Default(XElement element, params ReadOnlySpan<(string, object?)> attributes)
    {
        // A null value leaves the attribute out. The invariant culture keeps 0.22 from being
        // written with a comma, which would not read back as the same number.
        foreach (var (name, value) in attributes)
            if (value is not null && element.Attribute(name) is null)
                element.SetAttributeValue(name, Convert.ToString(value, CultureInfo.InvariantCulture));
    }
}
