namespace Nebulynx.Game.State;

/// <summary>The keys that several parts of the game share.</summary>
public static class Key
{
    public static AnalyticsKeys Analytics { get; } = new();
    public static LocalizationKeys Localize { get; } = new();
    public static TimerKeys Timer { get; } = new();
    public static PlayerPrefsKeys Prefs { get; } = new();
    public static IapKeys Iap { get; } = new();
}
