namespace Nebulynx.Engine;

/// <param name="Build">Fills the emptied stage.</param>
/// <param name="Sprites">Pictures worth preparing on other threads while the scene before is still shown.</param>
public sealed record Scene(string Name, Action<Stage> Build, Func<IEnumerable<Sprite>>? Sprites = null);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(Scene scene)
{
    /// <summary>While this is off, the scene before stays on the screen.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Scene Scene => scene;
}

/// <summary>Knows the scenes in their build order and swaps them, always at the end of a frame.</summary>
public sealed class SceneManager(Stage stage)
{
    private readonly List<Scene> scenes = [];
    private SceneLoad? pending;

    public string? ActiveName { get; private set; }

    public void Register(Scene scene) => scenes.Add(scene);

    public SceneLoad Load(int index) => pending = new(scenes[index]);

    public SceneLoad Load(string name) =>
        pending = new(
            scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"No scene {name}.")
        );

    /// <summary>Loads a scene while its pictures are prepared. The game never waits for them.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        var load = Load(name);
        Sprite.Prepare(load.Scene.Sprites?.Invoke() ?? []);
        return load;
    }

    internal void Advance()
    {
        if (pending is not { AllowActivation: true } load)
            return;
        pending = null;
        stage.ClearScene();
        ActiveName = load.Scene.Name;
        Log.Guard(stage, load.Scene.Build);
    }
}
