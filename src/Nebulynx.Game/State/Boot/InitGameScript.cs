namespace Nebulynx.Game.State;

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

    /// <summary>Starts the plugin, with the pacing of advertisements on its object.</summary>
    public static void StartPlugin()
    {
        // WIRE(services): TolvenixLocator.getPlugin().Init(), then attach an AdsBehaviour to its GetPluginObject and Init(90) it.
    }
}
