using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.Scenes;

/// <summary>Starts the game and takes the next scene from the scene pack, which is read once in a run.</summary>
public sealed class InitSceneScriptBundle : Component
{
    private const string PackFile = "globalpack.json";
    private const int ComicsIndex = 0;
    private const int LoadingIndex = 1;

    private static readonly RunLocal<string[]?> scenePath = new();

    private bool hasAskedForScene;

    /// <summary>Asks for the next scene, once, provided that the pack is loaded.</summary>
    public void LoadScene()
    {
        if (hasAskedForScene || scenePath.Value is not { } scenes)
            return;
        hasAskedForScene = true;
        SceneLoader.LoadInBackground(
            scenes[PlayerData.PlayerStatisticData.IsComicsShown ? LoadingIndex : ComicsIndex]
        );
    }

    protected override void OnCreated()
    {
        if (scenePath.Value is null)
            StartRoutine(LoadPack());
        InitGameScript.Init();
    }

    protected override void OnFirstFrame()
    {
        // Each player takes its saved volume as it is set up.
        SoundController.Init();
        MainMusicController.Init();
        LoadScene();
    }

    private IEnumerable<Wait> LoadPack()
    {
        // The pack is a few bytes: it costs a frame, and no thread that could make two runs differ.
        yield return Wait.NextFrame;
        var scenes = JsonSerializer.Deserialize(
            Assets.ReadText(PackFile)!,
            ScenePackJson.Default.StringArray
        );
        InitGameScript.StartPlugin(this, () =>
        {
            scenePath.Value = scenes;
            LoadScene();
        });
    }
}

[JsonSerializable(typeof(string[]))]
internal sealed partial class ScenePackJson : JsonSerializerContext;
