/*
 * Checks that a checkout holds the files of the plugin. The list is built once from the shared
 * folder constants, with paths relative to the checkout's root; the check joins each path to the
 * given root, looks for it on disk and returns the outcome under two string keys.
 */
using static Nebulynx.Lab.TolvenixSDKConstants;

namespace Nebulynx.Lab;

public static class SDKTools
{
    /// <summary>The files that make up the plugin.</summary>
    public static IReadOnlyList<string> filesSdkPluginList { get; } =
    [
        $"{PluginFolder}/ITolvenix.cs",
        $"{PluginFolder}/TolvenixPlugin.cs",
        $"{PluginFolder}/TolvenixPlugin.Analytics.cs",
        $"{PluginFolder}/TolvenixAds.cs",
        $"{PluginFolder}/SettingsSDK.cs",
        $"{ServicesFolder}/Ads/AdsManager.cs",
        $"{ServicesFolder}/Consent/ConsentDialog.cs",
        $"{NetworksFolder}/DummyNetwork.cs",
        $"{NetworksFolder}/NetworksFactory.cs",
        $"{OverlaysFolder}/ConsoleOnScreen.cs",
        $"{OverlaysFolder}/FPSOnScreen.cs",
        $"{ToolsFolder}/SDKTools.cs",
        "content/data/TolvenixIDSettings.json",
    ];

    /// <summary>Looks for every file of the plugin; the error names those that are missing.</summary>
    public static Dictionary<string, object> CheckSdkStructure(string checkout)
    {
        // A folder in the place of a file counts as missing too, since File.Exists is false for
        // it.
        var missing = filesSdkPluginList.Where(path => !File.Exists(Path.Combine(checkout, path))).ToList();
        return new()
        {
            ["isPassed"] = missing is [],
            ["error"] = missing is [] ? "" : $"Missing files: {string.Join(", ", missing)}",
        };
    }
}
