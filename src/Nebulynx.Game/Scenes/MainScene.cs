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
        stage.Screen.Add(new GuiController(window, backgrounds));

        field.Add(new MoneyObjectsPool()).Init();

        // WIRE(effects): the combo meter

        // WIRE(field): the zone, the cats and the capsules under `field`; GameController and MainGameController

        // WIRE(regions): the galaxy button and the flying cat

        // WIRE(shops): what the shops keep outside the bottom bar

        // WIRE(boosters): the double-income badge, the click bank and the diamond bowl

        // WIRE(store): the special offer's controller

        // WIRE(pickups): the bonus spawner and the flying offers

        // WIRE(tutorial): the tutorial, the hand and the hints

        // WIRE(tasks): the task controller and its button

        // WIRE(daily): the daily reward's button
    }
}
