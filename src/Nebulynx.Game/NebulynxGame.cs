namespace Nebulynx.Game;

/// <summary>The way into the game, for every host.</summary>
public static class NebulynxGame
{
    public const string Title = "Nebulynx";

    /// <summary>The game's name among the system's apps: its bundle, its menu entry, its window's class.</summary>
    public const string Identifier = "com.pemberfold.nebulynx";

    public static string Version => typeof(NebulynxGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>Sets a new run up; its first step shows the first scene.</summary>
    public static void Start(Run run, LaunchOptions options)
    {
        Run.Provide(options);
        run.Scenes.Register(new(SceneNames.First, FirstScene.Build));
        run.Scenes.Register(new(SceneNames.Loading, LoadingScene.Build));
        run.Scenes.Register(new(SceneNames.Main, MainScene.Build, MainSceneSprites.List));
        run.Scenes.Register(new(SceneNames.Comics, ComicsScene.Build, ComicsScene.Sprites));
        Notice.WatchSavedGame();
        run.Scenes.Load(0);
        DeveloperTools.Start(options);
    }
}
