namespace Nebulynx.Lab;

public sealed class HatShopShots : IShots
{
    public IEnumerable<Shot> Shots => [new("hat-carousel", Saves.WithOpenedCats(5), Open)];

    // Play cannot reach it, so it is put on the screen by hand.
    private static void Open(TestGame game) =>
        game.Run.Stage.Screen.Add(new HatShopPopup()).OnLayer(Layers.Popups).SafeShow();
}
