namespace Nebulynx.Game.Services;

/// <summary>Tells this install from others, for a bug report. It says nothing about the machine or the player.</summary>
internal static class InstallId
{
    private const string PreferenceKey = "InstallId";

    public static string Value
    {
        get
        {
            if (!Prefs.Has(PreferenceKey))
                Prefs.SetString(
                    PreferenceKey,
                    $"{Rng.Range(0, int.MaxValue):x8}{Rng.Range(0, int.MaxValue):x8}"
                );
            return Prefs.GetString(PreferenceKey);
        }
    }
}
