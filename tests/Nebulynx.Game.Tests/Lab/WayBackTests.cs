/*
 * Tests the helper that brings a game from wherever it stands back to the main screen. The shop
 * opened after Take is the proof that the way is free.
 */
namespace Nebulynx.Game.Tests.Lab;

public sealed class WayBackTests
{
    [Fact]
    public void It_leads_from_the_very_first_frame_past_the_first_merge()
    {
        using var game = TestGame.Prepare(Saves.None).Boot();
        new WayBack(game).Take();
        Assert.Equal(2, ActiveUniverse.OpenedCats);
        game.OpenStore();
    }

    [Fact]
    public void It_chooses_a_planet_and_leaves_the_universes()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(6).WithCats(5, 5));
        var wayBack = new WayBack(game);
        // Merging the pair discovers the seventh cat, so Take has to get past what that brings up.
        game.Merge(5);
        wayBack.Take();
        Assert.Equal(7, ActiveUniverse.OpenedCats);

        game.WaitForRegion(1);
        GuiController.Instance.OpenSelectUniversePopup();
        game.WaitForPopup<SelectGalaxyPopup>().PreSelect();
        wayBack.Take();
        game.OpenCatShop();
    }

    [Fact]
    public void It_names_what_bars_the_way()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(3));
        GuiController.Instance.SetBlockOfPopupCanvas(true);
        // The error has to name the obstacle, not just report that time ran out.
        Assert.Contains("Block of layer", Assert.Throws<TimeoutException>(new WayBack(game).Take).Message);
    }
}
