using System.CommandLine;
using Nebulynx.Packing;
using SkiaSharp;

namespace Nebulynx.Lab;

/// <summary>Draws the game's icon for the systems' own icon files, which a publish ships as they are.</summary>
public sealed class IconsCommand : LabCommand
{
    /// <summary>The sides of the PNG icons for the desktops of Linux.</summary>
    public static readonly int[] LinuxSides = [16, 24, 32, 48, 64, 128, 256, 512];

    private readonly Option<DirectoryInfo> into = new("--into")
    {
        Description = "The folder of the packaging files.",
        DefaultValueFactory = _ => new(PackagingFolder),
    };

    public IconsCommand()
        : base("icons", "Draws the icon of the app for Windows, macOS and Linux from the game's own art.") =>
        Add(into);

    public static string PackagingFolder =>
        Path.GetFullPath(Path.Combine(ContentLibrary.Locate().Folder, "../src/Nebulynx.Desktop/Packaging"));

    /// <summary>The icon as PNG pictures, by their sides.</summary>
    public static Dictionary<int, byte[]> Draw(IEnumerable<int> sides)
    {
        var art = ContentLibrary.Locate().Sprite("icons/app");
        return sides.Distinct().ToDictionary(side => side, side => Png(art.ToPixels(side, side), side));
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var folder = arguments.GetRequiredValue(into).FullName;
        var pictures = Draw([
            .. IconFiles.WindowsSides,
            .. IconFiles.MacKinds.Select(kind => kind.Side),
            .. LinuxSides,
        ]);
        File.WriteAllBytes(Path.Combine(folder, "Nebulynx.ico"), IconFiles.Windows(pictures));
        File.WriteAllBytes(Path.Combine(folder, "Nebulynx.icns"), IconFiles.Mac(pictures));
        foreach (var side in LinuxSides)
        {
            var file = Path.Combine(folder, LinuxIcon(side));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, pictures[side]);
        }
        report.Say($"Wrote the icons into {folder}.");
    }

    /// <summary>Where a PNG icon of Linux stands, in the folder of the packaging files as in a published one.</summary>
    public static string LinuxIcon(int side) =>
        Path.Combine("icons", "hicolor", $"{side}x{side}", "apps", $"{NebulynxGame.Identifier}.png");

    private static byte[] Png(byte[] rgba, int side)
    {
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
