namespace Nebulynx.Game.Scenes;

/// <summary>Starts the game and goes on to the next scene by its name.</summary>
public sealed class InitSceneScript : Component
{
    protected override void OnFirstFrame()
    {
        InitGameScript.Init();
        InitGameScript.StartPlugin(this, LoadNextScene);
    }

    private static void LoadNextScene() =>
        SceneLoader.Load(
            PlayerData.PlayerStatisticData.IsComicsShown ? SceneNames.Loading : SceneNames.Comics
        );
}
