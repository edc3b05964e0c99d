/*
 * Tests the popup that offers to evolve a cat for diamonds or for a video. Offer starts a game
 * with a single cat 2 and opens the popup for that level at once; the caller disposes the game.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class BonusEvolveTests
{
    /// <summary>
    /// The price is 3 diamonds: with 3 the cat becomes 3, with 2 nothing is spent.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(2, 2, 2)]
    public void Diamonds_evolve_the_cat_if_there_are_enough(int diamonds, int left, int level)
    {
        using var game = Offer(diamonds);
        game.Press("Diamond price");
        game.Wait(2);

        Assert.Equal(level, game.Cats.Single().GetId);
        Assert.Equal(left, (int)PlayerData.PlayerResourcesData.Diamonds);
        // The popup stays open exactly when nothing was spent.
        Assert.Equal(left == diamonds, game.Shows<BonusEvolvePopup>());
    }

    [Fact]
    public void Nothing_is_charged_for_a_cat_that_has_left()
    {
        using var game = Offer(diamonds: 3);
        GameController.Instance.CatController.DeactivateAllCats();
        game.Press("Diamond price");
        Assert.Equal(3, (int)PlayerData.PlayerResourcesData.Diamonds);
    }

    [Fact]
    public void A_video_evolves_the_cat_only_when_it_is_watched_to_the_end()
    {
        using var game = Offer(diamonds: 0);
        game.TapVideoButton();
        game.Wait(1);
        // Closing the advert early leaves cat and popup as they were, so the same button can be
        // tapped again.
        game.CloseAd();
        Assert.Equal(2, game.Cats.Single().GetId);

        game.TapVideoButton();
        game.WatchVideo();
        game.WaitForPopupsToClose();
        game.WaitUntil(() => game.Cats.Exists(cat => cat.GetId == 3));
    }

    private static TestGame Offer(int diamonds)
    {
        var game = TestGame.Start(Saves.WithOpenedCats(5).WithCats(2).WithDiamonds(diamonds));
        game.Run.Stage.Screen.Add(new BonusEvolveController()).ShowBonusEvolvePopup(2);
        game.WaitForPopup<BonusEvolvePopup>();
        return game;
    }
}
