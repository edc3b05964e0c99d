/*
 * Holds folder paths and setting names as compile-time constants, so that the file check and the
 * version fingerprint build their paths from the same source.
 */
namespace Nebulynx.Lab;

/// <summary>The names that a build's set-up goes by. Paths start at the root of the checkout.</summary>
public static class TolvenixSDKConstants
{
    public const string ServicesFolder = "src/Nebulynx.Game/Services";
    /// <summary>
    /// VersionHandler hashes this path along with the contents of the files, so a new name here or
    /// in ServicesFolder changes the fingerprint, and versions recorded before are no longer
    /// recognised.
    /// </summary>
    public const string PluginFolder = ServicesFolder + "/Plugin";
    public const string NetworksFolder = ServicesFolder + "/Ads/Networks";
    public const string OverlaysFolder = ServicesFolder + "/Developer/Overlays";
    /// <summary>
    /// The versions file is looked up here as well.
    /// </summary>
    public const string ToolsFolder = "tools/Nebulynx.Lab/Sdk";

    public const string CheckUserAgeSwitch = "SDK_CHECK_USER_AGE";
    public const string DebugModeSwitch = "SDK_DEBUG_MODE";
    public const string TestAdsSwitch = "SDK_TEST_ADS";
    public const string ShowFpsSwitch = "SDK_SHOW_FPS";
    public const string ShowConsoleSwitch = "SDK_SHOW_CONSOLE";
    public const string CustomNetworkListSwitch = "CUSTOM_NETWORK_LIST";
    public const string ExtendedConsentSwitch = "USE_GDPR_EXTENDED_SCENE";
    public const string PrototypeModeSwitch = "SDK_PROTOTYPE_MODE";
    public const string NetworkSwitchPrefix = "ENABLE_NETWORK_";

    public const string NeedsConsentKey = "needGdprRequest";
    public const string NoBundle = "NO BUNDLE";
}
