/*
 * Holds the player's consent, region and age in memory, with a copy in the preferences.
 * GetSaveUserData reads that copy, and each setter assigns the property and stores the same value
 * in one expression, so the two stay in step.
 */
namespace Nebulynx.Game.Services;

/// <summary>What the player has agreed to. Every change goes straight to the preferences.</summary>
public sealed class UserPrivacy
{
    public const string PersonalizedKey = "CanShowPersonalizedAds";
    public const string EuUserKey = "isEuUser";
    public const string AgeKey = "userAge";
    public const int NotAsked = -1;

    /// <summary>Covers the recording of play as well.</summary>
    public bool canShowPersonalizedAds { get; private set; }

    public bool isEuUser { get; private set; }
    public int userAge { get; private set; }
    public bool WasAsked => userAge != NotAsked;

    /// <summary>
    /// Use this rather than a bare new instance, whose age of 0 would pass for an answer in
    /// WasAsked. With nothing stored, the region counts as European and the age as not asked.
    /// </summary>
    public static UserPrivacy GetSaveUserData() =>
        new()
        {
            canShowPersonalizedAds = Prefs.GetInt(PersonalizedKey) == 1,
            isEuUser = Prefs.GetInt(EuUserKey, 1) == 1,
            userAge = Prefs.GetInt(AgeKey, NotAsked),
        };

    public void SetCanShowPersonalizedAds(bool value) =>
        Prefs.SetInt(PersonalizedKey, (canShowPersonalizedAds = value) ? 1 : 0);

    public void SetEuUser(bool value) => Prefs.SetInt(EuUserKey, (isEuUser = value) ? 1 : 0);

    public void SetUserAge(int value) => Prefs.SetInt(AgeKey, userAge = value);
}
