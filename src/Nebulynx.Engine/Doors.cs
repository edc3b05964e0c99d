namespace Nebulynx.Engine;

/// <summary>Short names for the parts of the current run, meant for <c>using static</c>.</summary>
public static class Doors
{
    public static PreferenceStore Prefs => Run.Current.Preferences;
    public static SceneManager SceneLoader => Run.Current.Scenes;
    public static ContentLibrary Assets => Run.Current.Platform.Content;
    public static IDevice Device => Run.Current.Platform.Device;

    /// <summary>The parent of what survives scene loads, and the owner of what lasts as long as the run.</summary>
    public static Node Persistent => Run.Current.Stage.Persistent;
}
