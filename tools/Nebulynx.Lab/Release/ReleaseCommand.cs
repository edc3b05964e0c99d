/*
 * Tells from a folder's files which system it was published for, then holds it against that
 * system's rules. Check first looks for files that should not ship, then hands over to
 * CheckWindows, CheckLinux or CheckMac, each of which returns the system's name for the figures.
 * They get the local function Expect as a delegate, which notes a failure and lets the checks go
 * on, so one run can list many failures. What cannot be read at all throws instead and ends the
 * check of that folder.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Nebulynx.Packing;
using SkiaSharp;

namespace Nebulynx.Lab;

/// <summary>Checks that a published folder holds what a player of its system expects, and nothing else.</summary>
public sealed partial class ReleaseCommand : LabCommand
{
    private const string Program = NebulynxGame.Title;

    private readonly Argument<DirectoryInfo[]> folders = new("folders")
    {
        Description = "Published folders, of any of the systems.",
        Arity = ArgumentArity.OneOrMore,
    };

    public ReleaseCommand()
        : base("release", "Checks published folders: the program's resources, the bundle, the menu entry.") =>
        Add(folders);

    protected override void Run(ParseResult arguments, Report report)
    {
        // The figures are set only if Check returns; a folder that is not there throws and leaves
        // none under its name.
        foreach (var folder in arguments.GetRequiredValue(folders))
            report.Try(folder.Name, () => report.Set(folder.Name, Check(folder.FullName, report)));
    }

    /// <summary>Checks one folder, failing the report on what it lacks, and tells what it holds.</summary>
    public static JsonObject Check(string folder, Report report)
    {
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException($"There is no folder {folder}.");
        // Made a list because it is walked several times below: for both searches, the count and
        // the sum of sizes.
        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToList();
        // Does not stop the check, so the code after a failed expectation must still cope with
        // what is missing.
        void Expect(bool holds, string failure)
        {
            if (!holds)
                report.Fail($"{Path.GetFileName(folder)}: {failure}");
        }

        // The extension goes first, then NotShipped takes off the prefix and suffix: libclrgc.so
        // becomes libclrgc, then clrgc, which is on the list.
        foreach (var file in files.Where(file => IsNotShipped(Path.GetFileNameWithoutExtension(file))))
            Expect(false, $"{Path.GetRelativePath(folder, file)} is of no use to a player.");
        foreach (var file in files.Where(file => Path.GetExtension(file) is ".pdb" or ".dbg" or ".debug"))
            Expect(false, $"{Path.GetRelativePath(folder, file)} holds debug symbols.");

        var linuxProgram = Path.Combine(folder, Program);
        // An .exe decides for Windows, and an ELF file under the bare program name for Linux.
        // Everything else counts as macOS, so an empty folder is reported there, as one without a
        // bundle.
        var system =
            File.Exists(Path.Combine(folder, $"{Program}.exe")) ? CheckWindows(folder, Expect)
            : File.Exists(linuxProgram) && ElfLibrary.Is(File.ReadAllBytes(linuxProgram))
                ? CheckLinux(folder, Expect)
            : CheckMac(folder, Expect);
        // Megabytes are decimal: 52,340,000 bytes give 52.3.
        var figures = new JsonObject
        {
            ["system"] = system,
            ["files"] = files.Count,
            ["megabytes"] = Math.Round(files.Sum(file => new FileInfo(file).Length) / 1e6, 1),
        };
        report.Say(
            $"{Path.GetFileName(folder)}: for {system}, {figures["files"]} files, {figures["megabytes"]} MB."
        );
        return figures;
    }

    /// <summary>The crash dumper, the debugger's libraries, the other GCs and the profiler's tracing.</summary>
    public static bool IsNotShipped(string fileName) =>
        NotShipped().Replace(fileName, "")
            is "createdump"
                or "mscordaccore"
                or "mscordbi"
                or "clrgc"
                or "clrgcexp"
                or "coreclrtraceptprovider"
        || fileName.StartsWith("Microsoft.DiaSymReader.Native", StringComparison.Ordinal);

    private static string CheckWindows(string folder, Action<bool, string> expect)
    {
        var program = new PeResources(Path.Combine(folder, $"{Program}.exe"));
        expect(program.IsWindowed, "the program opens a console.");
        // A group lists the pictures of one icon, while each picture is a resource of its own.
        // Hence one group is expected, but as many icons as there are WindowsSides.
        var groups = program.OfType(WindowsResources.IconGroupType).ToList();
        expect(groups.Count == 1, "the program has no icon.");
        expect(
            program.OfType(WindowsResources.IconType).Count() == IconFiles.WindowsSides.Length,
            $"the program's icon lacks some of its {IconFiles.WindowsSides.Length} sizes."
        );

        var version = program
            .OfType(WindowsResources.VersionType)
            .Select(WindowsResources.VersionStrings)
            .ToList();
        // Without exactly one version resource the strings are empty, so the lookups below fail
        // their expectations instead of throwing.
        var strings = version.Count == 1 ? version[0] : [];
        expect(version.Count == 1, "the program tells no version.");
        expect(
            strings.GetValueOrDefault("OriginalFilename") == $"{Program}.exe",
            "the original file name is wrong."
        );
        expect(strings.GetValueOrDefault("ProductName") == Program, "the product's name is wrong.");
        expect(strings.GetValueOrDefault("ProductVersion") == NebulynxGame.Version, "the version is wrong.");
        expect(
            strings.GetValueOrDefault("LegalCopyright")?.Contains('©') == true,
            "there is no copyright line."
        );

        var manifests = program.OfType(WindowsResources.ManifestType).ToList();
        expect(manifests.Count == 1, "the program has no manifest.");
        if (manifests.Count == 1)
        {
            // GetString keeps a byte order mark as a character, and XDocument.Parse would throw on
            // it.
            var manifest = XDocument.Parse(
                System.Text.Encoding.UTF8.GetString(manifests[0]).TrimStart('\uFEFF')
            );
            var elements = manifest.Descendants().ToList();
            // Compares local names only, since the elements of a manifest belong to several XML
            // namespaces.
            string? Of(string name) =>
                elements.FirstOrDefault(element => element.Name.LocalName == name)?.Value;
            // The first in document order, so the program's own identity has to stand ahead of any
            // that a dependency brings.
            var identity = elements.FirstOrDefault(element => element.Name.LocalName == "assemblyIdentity");
            expect(
                identity?.Attribute("name")?.Value == NebulynxGame.Identifier,
                "the manifest names another program."
            );
            // A manifest's version has four parts: 1.2.3 has to appear as 1.2.3.0.
            expect(
                identity?.Attribute("version")?.Value == $"{NebulynxGame.Version}.0",
                "the manifest's version is wrong."
            );
            // The whole text must match; a list with a fallback, such as "PerMonitorV2,
            // PerMonitor", does not pass.
            expect(
                Of("dpiAwareness") == "PerMonitorV2",
                "the program is not aware of each monitor's pixel density."
            );
            expect(
                elements.Any(element =>
                    element.Name.LocalName == "supportedOS"
                    && element.Attribute("Id")?.Value == "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}"
                ),
                "the manifest does not name Windows 10 as supported."
            );
        }
        return "Windows";
    }

    private static string CheckMac(string folder, Action<bool, string> expect)
    {
        var contents = Path.Combine(folder, $"{Program}.app", "Contents");
        expect(Directory.Exists(contents), "there is no bundle.");
        // Looks at the top level only, where the bundle itself is the one entry allowed.
        expect(
            Directory.EnumerateFileSystemEntries(folder).Count() == 1,
            "the folder holds more than the bundle."
        );
        // A missing file gives an empty table, so each key below fails with its own message.
        var info = Plist(Path.Combine(contents, "Info.plist"));
        // If the key is missing, the path is that of the MacOS folder, for which File.Exists is
        // false.
        var program = Path.Combine(contents, "MacOS", info.GetValueOrDefault("CFBundleExecutable") ?? "");
        expect(File.Exists(program), "the bundle's program is missing.");
        expect(
            info.GetValueOrDefault("CFBundleIdentifier") == NebulynxGame.Identifier,
            "the bundle's identifier is wrong."
        );
        expect(info.GetValueOrDefault("CFBundleName") == Program, "the bundle's name is wrong.");
        expect(info.GetValueOrDefault("CFBundlePackageType") == "APPL", "the bundle is no app.");
        expect(
            info.GetValueOrDefault("CFBundleShortVersionString") == NebulynxGame.Version,
            "the version is wrong."
        );
        expect(
            info.GetValueOrDefault("LSMinimumSystemVersion") == "12.0",
            "the bundle does not ask for macOS 12."
        );
        expect(
            info.GetValueOrDefault("NSHighResolutionCapable") == "true",
            "the bundle is drawn at low resolution."
        );
        expect(
            info.GetValueOrDefault("NSHumanReadableCopyright")?.Contains('©') == true,
            "there is no copyright line."
        );
        // The path is used as it stands, so the property list must name the icon with its
        // extension.
        var icon = Path.Combine(contents, "Resources", info.GetValueOrDefault("CFBundleIconFile") ?? "");
        expect(
            File.Exists(icon)
                && IconFiles.MacKindsIn(File.ReadAllBytes(icon)).Count == IconFiles.MacKinds.Length,
            "the bundle's icon is missing or lacks sizes."
        );
        expect(
            Directory.Exists(Path.Combine(contents, "MacOS", "content")),
            "the game's content is missing."
        );
        // Without the program there is no processor to compare the libraries with, and its absence
        // is already noted.
        if (!File.Exists(program))
            return "macOS";

        // Single throws if the program holds code for several processors. A library that does so
        // only fails its expectation, as the pattern below wants exactly one, the same as the
        // program's.
        var architecture = MachOLibrary.Architectures(File.ReadAllBytes(program)).Single();
        foreach (var library in Directory.EnumerateFiles(Path.Combine(contents, "MacOS"), "*.dylib"))
            expect(
                MachOLibrary.Architectures(File.ReadAllBytes(library)) is [var only] && only == architecture,
                $"{Path.GetFileName(library)} holds code for other processors."
            );
        return architecture == MachOLibrary.Arm64 ? "macOS on Apple silicon" : "macOS on Intel";
    }

    private static string CheckLinux(string folder, Action<bool, string> expect)
    {
        var entryFile = Path.Combine(folder, $"{NebulynxGame.Identifier}.desktop");
        // Split cuts at the first equals sign only, so a value may contain more of them. Lines
        // without one, such as the group's heading, drop out. ToDictionary throws if a key comes
        // twice, so the entry cannot have a second group that repeats one.
        var entry = File.Exists(entryFile)
            ? File.ReadLines(entryFile)
                .Select(line => line.Split('=', 2))
                .Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => pair[1])
            : [];
        expect(File.Exists(entryFile), "there is no menu entry.");
        expect(entry.GetValueOrDefault("Exec") == Program, "the menu entry starts another program.");
        expect(
            entry.GetValueOrDefault("Icon") == NebulynxGame.Identifier,
            "the menu entry shows another icon."
        );
        // Desktops use this key to match an open window to its menu entry, and so to its icon.
        expect(
            entry.GetValueOrDefault("StartupWMClass") == NebulynxGame.Identifier,
            "the menu entry does not match the window's class."
        );
        foreach (var side in IconsCommand.LinuxSides)
        {
            var icon = Path.Combine(folder, IconsCommand.LinuxIcon(side));
            // The picture is null both for a missing file and for one that cannot be decoded. The
            // comparison of widths is then false, and the height is not touched.
            using var picture = File.Exists(icon) ? SKBitmap.Decode(icon) : null;
            expect(picture?.Width == side && picture.Height == side, $"there is no icon of {side} pixels.");
        }
        // Stripping a library removes .symtab; the loader needs only the dynamic symbols, which
        // are kept in a section of their own.
        foreach (var library in Directory.EnumerateFiles(folder, "*.so"))
            expect(
                !ElfLibrary.SectionNames(File.ReadAllBytes(library)).Contains(".symtab"),
                $"{Path.GetFileName(library)} keeps its symbol table."
            );
        // This file has to exist: ReadAllText throws without it, and the folder then gets no
        // figures.
        var settings = JsonNode.Parse(
            File.ReadAllText(Path.Combine(folder, $"{Program}.runtimeconfig.json"))
        );
        // In invariant mode .NET runs without the ICU libraries. The dotted name is a single key,
        // not a path, and if any step is missing the result is null, which fails the check.
        expect(
            settings?["runtimeOptions"]?["configProperties"]?[
                "System.Globalization.Invariant"
            ]?.GetValue<bool>() == true,
            "the program needs the system's ICU."
        );
        return "Linux";
    }

    /// <summary>The keys of a property list, with their strings, or true and false.</summary>
    private static Dictionary<string, string> Plist(string file)
    {
        var found = new Dictionary<string, string>();
        if (!File.Exists(file))
            return found;
        var entries = XDocument.Load(file).Root!.Element("dict")!.Elements().ToList();
        // Keys and values alternate as siblings, so the even places hold keys and the odd ones
        // their values. A last key without a value is left out.
        for (var index = 0; index + 1 < entries.Count; index += 2)
        {
            // A boolean is an empty element whose name is its value, so the name is stored; other
            // values give their text. If a key comes twice, the later one wins.
            var value = entries[index + 1];
            found[entries[index].Value] = value.Name.LocalName is "true" or "false"
                ? value.Name.LocalName
                : value.Value;
        }
        return found;
    }

    // "libmscordbi.so", "mscordaccore_amd64_amd64_10.0.1.dll"
    [GeneratedRegex("^lib|_.*$")]
    private static partial Regex NotShipped();
}
