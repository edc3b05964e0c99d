namespace Nebulynx.Game.Services;

public static class TolvenixLocator
{
    public static UserPrivacy userPrivacyData => Run.GetOrCreate(UserPrivacy.GetSaveUserData);

    /// <summary>The run's plugin, made on the first call.</summary>
    public static ITolvenix getPlugin() => Run.Find<TolvenixPlugin>() ?? Persistent.Add(new TolvenixPlugin());
}
