namespace Nebulynx.Game.Scenes;

/// <summary>Starts what lasts as long as the run. It is on the screen for one frame.</summary>
public static class FirstScene
{
    public static void Build(Stage stage)
    {
        var screen = stage.Screen;
        screen.AddImage("backdrops/space").Filling();
        screen
            .Add<Component>(
                Run.Get<LaunchOptions>().StartsFromScenePack
                    ? new InitSceneScriptBundle()
                    : new InitSceneScript()
            )
            .After(0, () => AddLastingServices(screen));
    }

    // These need the player's state, so they come after the start component's first frame.
    private static void AddLastingServices(Node screen)
    {
        SoundController.Init();
        screen.Add(new MainMusicController(MainMusicController.Playlist));
        if (Run.Find<RemoteSettingsManager>() is null)
            Run.Provide(screen.Add(new RemoteSettingsManager(GameSettings.Current)));
    }
}
