namespace Nebulynx.Game.Scenes;

/// <summary>Builds the play field and its interface.</summary>
public static class MainScene
{
    public static void Build(Stage stage)
    {
        // What stands on the planet goes under this node, which slides along with the planet's page.
        var field = stage.World.AddNode("Field").OnLayer(Layers.Field);
        var window = stage.Screen.Add(new MainGameWindow());
        var backgrounds = stage.Screen.Add(new BackGroundChangerScript(window.RegionPager, field));
        stage.Screen.Add(new MainGameController(field, window, backgrounds));

        stage.Screen.Add(new FlyingCat(window.RegionButtonsController));

        window.Add(new DoubleCoinsInfoTimer());
        window.Add(new ClickBankButton(), "Click bank");
        window.Add(new DiamondBowlButton(), "Diamond bowl");

        stage.Screen.Add(new FastTaskController());
        stage.Screen.Add(new BoringSetDetector());

        stage.Screen.Add(new DailyRewardInfoTimer());
        stage.Screen.Add(new NotificationController());
    }
}
