namespace Nebulynx.Game.Scenes;

/// <summary>The steps of a cold start that both start components share.</summary>
public static class InitGameScript
{
    /// <summary>Loads the player's state and starts the clock. A later call does nothing.</summary>
    public static void Init()
    {
        if (!PlayerData.Init())
            return;
        Device.KeepAwake();
        TimeController.Init();
    }

    /// <summary>Starts the plugin and the pacing of advertisements. A new player is asked for consent before it goes on.</summary>
    public static void StartPlugin(Component start, Action goOn)
    {
        var plugin = TolvenixLocator.getPlugin();
        plugin.Init();
        plugin.AfterConsent(start, AdsBehaviour.Init + goOn);
    }
}
