/*
 * Stores values in the local preferences under a prefix, which keeps them apart from plain keys of
 * the same name: coins becomes TOLVENIX_CLOUD_coins. Reads go straight to Prefs, while writes pass
 * through Store.
 */
namespace Nebulynx.Game.Services;

/// <summary>Preferences meant to follow the player between machines. With no cloud to sync with, they stay here.</summary>
public static class CloudPrefs
{
    public const string PREFIX = "TOLVENIX_CLOUD_";

    public static bool IsCloudEnabled => false;

    public static int GetInt(string key, int fallback = 0) => Prefs.GetInt(PREFIX + key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Prefs.GetFloat(PREFIX + key, fallback);

    public static string GetString(string key, string fallback = "") =>
        Prefs.GetString(PREFIX + key, fallback);

    public static void SetInt(string key, int value) => Store(Prefs.SetInt, key, value);

    public static void SetFloat(string key, float value) => Store(Prefs.SetFloat, key, value);

    public static void SetString(string key, string value) => Store(Prefs.SetString, key, value);

    /// <summary>
    /// Takes the typed setter as a delegate, so that the prefix and the flush are written once for
    /// the three types. Each write flushes, which adds up in a loop.
    /// </summary>
    private static void Store<T>(Action<string, T> set, string key, T value)
    {
        set(PREFIX + key, value);
        Prefs.Flush();
    }
}
