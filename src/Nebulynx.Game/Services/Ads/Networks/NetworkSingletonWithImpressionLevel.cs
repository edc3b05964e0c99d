/*
 * Gives ad networks that know their revenue a shared way to pass an impression on to the plugin.
 */
namespace Nebulynx.Game.Services;

/// <summary>An ad network that tells what each impression has earned.</summary>
public abstract class NetworkSingletonWithImpressionLevel : NetworkSingleton
{
    protected static ITolvenix Plugin => TolvenixLocator.getPlugin();

    protected static void TrackImpression(AdImpression impression)
    {
        // Only an unknown revenue is dropped; a revenue of 0 is passed on.
        if (impression.PublisherRevenue is null)
            return;
        // "Rewarded" matches whatever its case; a format without "reward" in it counts as an
        // interstitial.
        var isVideo = impression.AdUnitFormat.Contains("reward", StringComparison.OrdinalIgnoreCase);
        Plugin.CallOnImpressionDataUpdate(impression, isVideo ? "af_rewarded" : "af_interstitial");
    }
}
