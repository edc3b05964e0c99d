/*
 * Checks the row of planet buttons: progress towards a locked planet, badges for cats sent
 * elsewhere, the discovery marker, and two other forms of the bar. Tests start a game from a save
 * with a given number of opened cats, act through taps or raised events, then read the buttons
 * through the static GuiController. The numbers rest on six cat levels to a planet, so level 12
 * belongs to planet 2.
 */
namespace Nebulynx.Game.Tests.Ui;

public sealed class RegionBarTests
{
    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    [Theory]
    [InlineData(1, new int[0], 1, 0)]
    [InlineData(6, new[] { 5 }, 1, 0.5)]
    [InlineData(6, new[] { 5, 5, 0 }, 1, 0.95)]
    [InlineData(11, new[] { 5, 5, 10 }, 2, 0.25)]
    public void The_first_locked_planet_fills_with_the_cats_of_the_one_before(
        int opened,
        int[] cats,
        int locked,
        float share
    )
    {
        // Two cats merge into one of the next level, so a single level 5 is half of the level 6
        // that opens planet 1. With 5, 5 and 0 the sum exceeds a whole, yet 0.95 is expected. In
        // the last case level 10 is a quarter of level 12, and the two level 5 cats on planet 0
        // add nothing.
        using var game = TestGame.Start(Saves.WithOpenedCats(opened).WithCats(cats));
        var progress = game.The<RegionProgress>();
        Assert.Equal(Window.GetRegionButton(locked).Node.ScreenPosition, progress.Node.ScreenPosition);
        Assert.Equal(share, progress.Share);
    }

    [Fact]
    public void A_tap_on_a_locked_planet_moves_no_glow_and_is_explained()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(3));
        game.Finger.Tap(Window.GetRegionButton(3));
        game.WaitForPopup<LockedRegionPopup>();
        Assert.True(Window.GetRegionButton(0).IsGlowing);
    }

    [Fact]
    public void Cats_sent_to_another_planet_are_counted_on_it_until_the_next_journey()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(14));
        foreach (var level in (int[])[0, 12, 13, 7])
            BonusCatPopup.GetBonusCatEvent.Raise(level);
        // Levels 12 and 13 fall on planet 2 and level 7 on planet 1. Level 0 lands on planet 0,
        // where the player already is, and leaves no badge.
        Assert.Equal(["", "1", "2", "", ""], Badges());

        game.TravelTo(1);
        // Travelling to planet 1 clears the count on planet 2 as well.
        Assert.Equal(["", "", "", "", ""], Badges());
    }

    [Fact]
    public void The_marker_takes_the_badges_place_while_the_newest_planet_can_make_a_discovery()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithCats(5, 5, 6));
        var button = Window.GetRegionButton(1);
        BonusCatPopup.GetBonusCatEvent.Raise(6);
        Assert.False(button.NewCatMarker);

        // The save holds a single level 6. Merging the two level 5 cats makes the second, and a
        // pair of them can become level 7, which is not yet opened.
        game.Merge(5);
        BonusCatPopup.GetBonusCatEvent.Raise(6);
        Assert.True(button.NewCatMarker);
        Assert.Equal(button.Node.ScreenPosition, game.The<GetNewCatNavigationMarker>().Node.ScreenPosition);
        Assert.Equal("", Badges()[1]);

        game.TravelTo(1);
        game.Merge(6);
        Assert.False(button.NewCatMarker);
    }

    [Fact]
    public void The_backup_bar_gives_the_next_planet_as_a_percentage_and_leads_only_to_opened_ones()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(12).WithCats(5, 11));
        var bar = Window.Add(new RegionButtonsControllerBackup(Window)).At(0, 300);
        bar.ShowButtonsExcept(2);
        bar.ShowLockButton(2);
        game.Wait(2.1);

        // (31 + 2047) of 4095 merges.
        Assert.True(game.ShowsText("50.74%"));
        // Twelve opened cats fill planets 0 and 1 exactly, so those two alone take a tap.
        Assert.Equal([true, true, false, false, false], bar.GetButtons().Select(game.Finger.CanTap));
    }

    [Fact]
    public void The_edited_bar_holds_only_the_planets_behind_and_a_way_to_the_restart()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(27));
        Window.RegionButtonsController.Hidden();
        var bar = Window.Add(new RegionButtonsControllerEdited(Window)).At(-260, 400);
        bar.ShowButtonsExcept(3);
        bar.ShowRestartGameButton(true);
        game.Wait(0.6);

        // With 27 cats planet 4 is open too, but it lies beyond planet 3 and must not take a tap.
        Assert.Equal([true, true, true, false, false], bar.GetButtons().Select(game.Finger.CanTap));
        game.Finger.Tap(bar.GetButtons()[2]);
        game.WaitForRegion(2);
        // The restart button is recognised as the one button that is not a planet's; Single fails
        // if the bar gains another.
        game.Finger.Tap(bar.Node.FindAll<Button>().Single(button => !bar.GetButtons().Contains(button.Node)));
        game.WaitForPopup<FailRestartGamePopup>();
    }

    /// <summary>
    /// Gives one text per planet in bar order, with an empty one for an inactive badge. Single
    /// demands exactly one Badge under each button, even when it is hidden.
    /// </summary>
    private static string[] Badges() =>
        [
            .. Window
                .RegionButtonsController.GetButtons()
                .Select(button => button.Node.FindAll<Badge>().Single())
                .Select(badge => badge.Node.IsActive ? badge.Label.Content : ""),
        ];
}
