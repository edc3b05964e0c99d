namespace Nebulynx.Game;

/// <summary>What a host may choose about a run.</summary>
public sealed record LaunchOptions
{
    /// <summary>Used in place of the settings that ship with the game.</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>Makes the local ad client misbehave.</summary>
    public AdSwitches? Ads { get; init; }

    /// <summary>Makes the test store misbehave.</summary>
    public PurchaseSwitches? Purchases { get; init; }

    /// <summary>Starts with <see cref="InitSceneScriptBundle"/> in place of <see cref="InitSceneScript"/>.</summary>
    public bool StartsFromScenePack { get; init; }

    /// <summary>Tells the intro with <see cref="ComicsController"/> in place of <see cref="NewComicsController"/>.</summary>
    public bool ShowsOlderComics { get; init; }

    /// <summary>Shows the reminders. Without it, one that falls due is only logged.</summary>
    public INotificationService? Notifications { get; init; }

    /// <summary>What a system that can start the game from a reminder tells about that reminder.</summary>
    public IReadOnlyDictionary<string, string>? Extras { get; init; }

    /// <summary>Opens the <see cref="TestScenes"/> in place of the game.</summary>
    public bool OpensTestScene { get; init; }

    public bool ShowsConsole { get; init; }
    public bool ShowsFrameRate { get; init; }
}
