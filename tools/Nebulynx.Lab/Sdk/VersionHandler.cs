using System.Security.Cryptography;
using System.Text;
using static Nebulynx.Lab.TolvenixSDKConstants;

namespace Nebulynx.Lab;

/// <summary>Tells the plugin's version by a fingerprint of its main files.</summary>
public sealed class VersionHandler(string checkout)
{
    /// <summary>A line for each version: its fingerprint, a blank and its name.</summary>
    public const string VersionsFile = $"{ToolsFolder}/versions.txt";

    public static IReadOnlyList<string> pathToCheckVersion { get; } =
    [
        $"{PluginFolder}/TolvenixPlugin.cs",
        $"{PluginFolder}/SettingsSDK.cs",
        $"{ToolsFolder}/SDKTools.cs",
        $"{PluginFolder}/ITolvenix.cs",
        $"{PluginFolder}/TolvenixPlugin.Analytics.cs",
    ];

    public string? Version => GetCurrentVersion();
    public string Fingerprint => string.Concat(pathToCheckVersion.Select(CreateMd5ForFile));

    /// <summary>Null if the files are not those of any recorded version.</summary>
    public string? GetCurrentVersion()
    {
        var start = $"{Fingerprint} ";
        return File.ReadLines(InCheckout(VersionsFile))
            .LastOrDefault(line => line.StartsWith(start, StringComparison.Ordinal))
            ?[start.Length..];
    }

    /// <summary>Gives the files, as they are now, the name of a version.</summary>
    public void Record(string name) =>
        File.AppendAllText(InCheckout(VersionsFile), $"{Fingerprint} {name}\n");

    public string CreateMd5ForFile(string path) => Digest(checkout, [path]);

    public string CreateMd5ForFolder(string path)
    {
        var folder = InCheckout(path);
        return Digest(
            folder,
            Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
        );
    }

    private static string Digest(string folder, IEnumerable<string> paths)
    {
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        foreach (var path in paths)
        {
            md5.AppendData(Encoding.UTF8.GetBytes(path.ToLowerInvariant()));
            md5.AppendData(File.ReadAllBytes(Path.Combine(folder, path)));
        }
        return Convert.ToHexStringLower(md5.GetHashAndReset());
    }

    private string InCheckout(string path) => Path.Combine(checkout, path);
}
