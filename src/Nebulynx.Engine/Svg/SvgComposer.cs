/*
 * Flattens a drawing and the files it reaches into one tree. Open caches each file by name and
 * lifts its gradients, clips and the like into one shared defs; Compose copies the visible
 * children, and InlineUses swaps each use for a fresh copy from Find, level by level. Expansion
 * works on copies, so the cached trees keep their uses and can serve again.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Nebulynx.Engine.Svg;

/// <summary>
/// Makes one self-contained document of a drawing and the parts it uses. Every <c>var(--name)</c> is filled
/// in, also inside an address, and every <c>use</c> is replaced by what it points at: <c>#id</c> in its own
/// file, or <c>file.svg</c> and <c>file.svg#id</c> counted from the art folder.
/// </summary>
internal sealed partial class SvgComposer(string artFolder, IReadOnlyDictionary<string, string> variables)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Uses may nest at depths 0 to 16. One found at depth 17 is taken for a circle, which would
    /// otherwise never end.
    /// </summary>
    private const int DeepestUse = 16;

    private readonly Dictionary<string, XElement> files = [];
    private readonly XElement resources = new(Svg + "defs");

    public XElement Compose(string file)
    {
        var source = Open(file);
        var root = new XElement(Svg + "svg", source.Attributes(), Drawn(source));
        InlineUses(root, depth: 0);
        root.AddFirst(resources);
        // A part used twice is copied twice, and so would its id be. Resources keep theirs,
        // because url(#...) still points at them.
        foreach (var element in root.Descendants().Where(e => !e.IsResource))
            element.SetAttributeValue("id", null);
        return root;
    }

    private XElement Open(string file)
    {
        if (files.TryGetValue(file, out var known))
            return known;

        // Gradients and clip paths of different files may share a name, so each file's get a prefix.
        var prefix = $"f{files.Count}-";
        // In cat.svg, opened first, url(#fur) becomes url(#f0-fur) and href="#ear" becomes
        // href="cat.svg#ear", which still finds its file once copied into another drawing.
        // Variables go first, so an address inside a value is prefixed too.
        var text = Variable().Replace(File.ReadAllText(Path.Combine(artFolder, file)), m => ValueOf(m, file));
        // Stored before the loop below, so that a resource using a part of its own file gets this
        // tree instead of opening the file again without end.
        var root = files[file] = XElement.Parse(
            text.Replace("url(#", $"url(#{prefix}").Replace("href=\"#", $"href=\"{file}#")
        );
        // Listed beforehand, because the loop takes elements out of the tree being searched.
        foreach (var resource in root.Descendants().Where(e => e.IsResource).ToList())
        {
            resource.Remove();
            resource.SetAttributeValue("id", prefix + resource.Attribute("id")?.Value);
            resources.Add(resource);
            InlineUses(resource, depth: 0);
        }
        return root;
    }

    private string ValueOf(Match variable, string file) =>
        variables.GetValueOrDefault(variable.Groups["name"].Value)
        ?? (variable.Groups["fallback"] is { Success: true } fallback ? fallback.Value : null)
        ?? throw new InvalidDataException($"{file}: {variable.Value} has no value.");

    private void InlineUses(XElement parent, int depth)
    {
        foreach (var use in parent.Descendants(Svg + "use").ToList())
        {
            var address = use.Attribute("href")?.Value ?? "";
            if (depth > DeepestUse)
                throw new InvalidDataException($"{address} uses itself.");

            var group = new XElement(
                Svg + "g",
                use.Attributes().Where(a => a.Name.LocalName is not ("href" or "x" or "y")),
                Find(address)
            );
            if (use.Attribute("x") is not null || use.Attribute("y") is not null)
            {
                var shift =
                    $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
                // The offset comes last, so it applies inside the use's own transform: rotate(10)
                // with x 5 gives rotate(10) translate(5 0).
                group.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} {shift}".Trim());
            }
            use.ReplaceWith(group);
            InlineUses(group, depth + 1);
        }
    }

    private IEnumerable<XElement> Find(string address)
    {
        if (address.Split('#') is not [var file, var id])
            return Drawn(Open(address));

        // This also searches defs, which Drawn leaves out, so a part can be kept there unseen
        // until it is used.
        var part = Open(file).Descendants().FirstOrDefault(e => e.Attribute("id")?.Value == id);
        return [new XElement(part ?? throw new InvalidDataException($"There is no {address}."))];
    }

    private static IEnumerable<XElement> Drawn(XElement root) =>
        root.Elements().Where(e => e.Name.LocalName is not ("defs" or "title")).Select(e => new XElement(e));

    /// <summary>
    /// A fallback ends at the first closing parenthesis and cannot hold one: var(--fur, #FFAA00)
    /// gives fur and #FFAA00.
    /// </summary>
    [GeneratedRegex(@"var\(--(?<name>[\w-]+)(,\s*(?<fallback>[^)]+))?\)")]
    private static partial Regex Variable();
}
