/*
 * Plays the opening comic by tapping through its five pages and checks the story, the reward of
 * 2500 coins and what is saved. The comic comes in two forms and can start from a scene pack, and
 * the tests that compare these pass the choice to TestGame.Start. Relaunching shows what lasts: a
 * finished comic leads to the main scene with its coins, an unfinished one begins again and pays
 * nothing.
 */
namespace Nebulynx.Game.Tests.Goals;

public sealed class ComicTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Five_taps_tell_the_story_and_pay_once(bool isOlderForm, bool fromScenePack)
    {
        using var game = TestGame.Start(
            Saves.None,
            new() { ShowsOlderComics = isOlderForm, StartsFromScenePack = fromScenePack }
        );
        for (var page = 1; page <= 5; page++)
        {
            game.Wait(1);
            // Only the page's own caption and the tap hint may be visible, so earlier captions
            // must have gone; nodes named "Text" are left out of the comparison.
            Assert.Equal(
                [$"comics_{page}", "comics_tap"],
                game.VisibleTexts().Select(text => text.Node.Name).Except(["Text"])
            );
            // The older form replaces its panel, while the other adds one per page, so page 3
            // shows 1 or 3 panels.
            Assert.Equal(isOlderForm ? 1 : page, game.All<ComicPanel>().Count());
            game.TurnComicPages(1);
        }
        game.ReadComic();
        Assert.True(game.Saved!.StatisticData is { IsIntoComicsShown: true, IsFirstPlay: true });

        game.Relaunch();
        Assert.Equal((SceneNames.Main, 2500), (SceneLoader.ActiveName, PlayerData.PlayerResourcesData.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_forms_tell_the_story_over_space(bool isOlderForm)
    {
        using var game = TestGame.Start(Saves.None, new() { ShowsOlderComics = isOlderForm });
        game.TurnComicPages(2);
        game.Wait(1);

        var backdrop = Assert.Single(game.All<Image>(), image => image.Sprite?.Name == "backdrops/space");
        var screen = backdrop.Node.ScreenRect;
        // Keeps only boxes that hold both corners of the backdrop, since those could hide it
        // entirely. Each may be at most half opaque once the fading of its parents is counted in.
        var covers = game.All<Box>()
            .Where(box =>
                box.Node.ScreenRect.Contains(screen.Min) && box.Node.ScreenRect.Contains(screen.Max)
            )
            .Select(box => box.Color.A * Alpha(box.Node));
        Assert.All(covers, cover => Assert.InRange(cover, 0, 0.5));
    }

    /// <summary>
    /// Multiplies the alpha up to the root: 0.8 under a parent of 0.5 counts as 0.4.
    /// </summary>
    private static float Alpha(Node node) => node.Alpha * (node.Parent is { } parent ? Alpha(parent) : 1);

    [Fact]
    public void Two_taps_in_the_last_frame_pay_once()
    {
        using var game = TestGame.Start(Saves.None);
        game.TurnComicPages(4);
        // Both taps arrive before the single step that handles them, so the second meets a comic
        // whose last page has just been finished.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Run.Pointer.Down(Screen.Center);
            game.Run.Pointer.Up(Screen.Center);
        }
        game.Step();

        Assert.Equal(2500, PlayerData.PlayerResourcesData.Coins);
    }

    [Fact]
    public void A_comic_left_half_way_starts_over()
    {
        using var game = TestGame.Start(Saves.None);
        game.TurnComicPages(3);
        game.Relaunch();

        Assert.Single(game.All<ComicPanel>());
        Assert.Equal(0, PlayerData.PlayerResourcesData.Coins);
    }

    [Fact]
    public void A_comic_that_was_seen_is_left_at_once()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(1).WithCats());
        SceneLoader.Load(SceneNames.Comics);
        // The comic shows no panel in the first frame, and the move to the loading scene is
        // checked after a second one. The coins stay at 0, as the reward belongs to reading.
        game.Step();
        Assert.False(game.Shows<ComicPanel>());
        game.Step();

        Assert.Equal((SceneNames.Loading, 0), (SceneLoader.ActiveName, PlayerData.PlayerResourcesData.Coins));
    }
}
