namespace Nebulynx.Game.Scenes;

/// <summary>Builds the play field and its interface.</summary>
public static class MainScene
{
    public static void Build(Stage stage)
    {
        stage.Screen.AddImage("planets/moon-meadow/field").Filling();
    }
}
