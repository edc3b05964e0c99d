/*
 * Checks when the pointing hand and the hint bubble appear, what they point at and what sends them
 * away. All but the pair rule, which is asked of HintRules directly, start a game from a crafted
 * save, advance its clock and then look at the screen. The bubble tests call Show on the tutorial
 * controller's module themselves, so the game has to be started before Bubble is read.
 */
namespace Nebulynx.Game.Tests.Goals;

public sealed class HintTests
{
    private static HintModule Bubble => TutorialController.Instance.HintModule;

    [Theory]
    [InlineData(4, 10)]
    [InlineData(8, 20)]
    [InlineData(14, null)]
    public void A_beginner_who_goes_quiet_is_shown_a_merge(int openedCats, int? seconds)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(openedCats).WithCats(1, 1));
        // Brackets the due time by half a second: for 4 opened cats the hand is still hidden at
        // 9.5 seconds and asks for a merge at 10.5. The null row looks at 29.5 and 30.5 seconds
        // and expects nothing at both.
        game.Wait((seconds ?? 30) - 0.5);
        Assert.False(game.Hand.IsVisible);
        game.Wait(1);
        Assert.Equal(seconds is null ? Doing.nothing : Doing.merge, game.Hand.DoingNow);
    }

    /// <summary>
    /// Of the pairs 0 and 3 the higher one is hinted. With isOnLast set, a pair of 5 at the top
    /// gives no hint at all, not even for the 0 pair below it; without the flag the 5 is hinted. A
    /// pair of 23 is passed over in favour of 18.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 3, 3, 4 }, true, 3)]
    [InlineData(new[] { 0, 1, 2 }, true, null)]
    [InlineData(new[] { 0, 0, 5, 5 }, true, null)]
    [InlineData(new[] { 0, 0, 5, 5 }, false, 5)]
    [InlineData(new[] { 18, 18, 23, 23 }, false, 18)]
    public void The_highest_pair_that_opens_no_planet_is_hinted(int[] levels, bool isOnLast, int? hinted) =>
        Assert.Equal(hinted, HintRules.LevelToMerge(levels, isOnLast));

    /// <summary>
    /// Each cat gets its own wait, one after the other, so the hand has to reach the second cat
    /// after it has been seen on the first. A visit counts when the fingertip is inside the cat's
    /// bounds, below a quarter of its height and within 0.05 of its middle.
    /// </summary>
    [Fact]
    public void The_merge_gesture_keeps_visiting_both_walking_cats_low_enough_to_leave_them_in_sight()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithCats(1, 0, 2, 1));
        // Level 1 is the only pair on the field, and 25 seconds is well past the 10 at which four
        // opened cats bring a merge hint.
        game.Wait(25);
        // The glove hangs below its fingertip, so a finger in a cat's lowest quarter leaves both faces free.
        foreach (var cat in game.Cats.Where(cat => cat.GetId == 1))
            game.WaitUntil(
                () =>
                    cat.WorldBounds.Contains(game.Hand.Node.WorldPosition)
                    && game.Hand.Node.WorldPosition.Y < cat.WorldBounds.At(new(0.5f, 0.25f)).Y
                    && Math.Abs(game.Hand.Node.WorldPosition.X - cat.WorldBounds.Center.X) < 0.05f,
                withinSeconds: 2
            );
    }

    [Fact]
    public void After_a_merge_the_hint_is_to_pet_the_highest_cat_and_a_tap_clears_it()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithCats(0, 0, 2, 3));
        // Turns the two cats of level 0 into one of level 1, which leaves 1, 2 and 3 with no pair
        // to hint at.
        game.Merge(0);
        game.WaitForHandToPress();
        // By distance, not by what the hand would touch: another cat may have strolled in front.
        var nearest = game.Cats.MinBy(cat =>
            Vector2.Distance(game.Hand.Node.WorldPosition, cat.WorldBounds.Center)
        );
        Assert.Equal(3, nearest!.GetId);

        game.TapUnderHand();
        // Stays short of the 10 seconds of quiet that would bring the next hint at four opened
        // cats.
        game.Wait(9);
        Assert.False(game.Hand.IsVisible);
    }

    [Fact]
    public void An_empty_field_gets_the_capsule_hint_only_after_the_first_minute()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithCats());
        // With cats to merge the hand would be due after 10 seconds, so a hidden hand at 58 shows
        // that the empty field has a longer delay of its own.
        game.Wait(58);
        Assert.False(game.Hand.IsVisible);
        Assert.NotNull(game.WaitForHandToPress()!.Get<Capsule>());
    }

    [Fact]
    public void The_hand_waits_out_popups_and_hides_with_nothing_to_point_at()
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(7).WithCats(2).WithTutorialAt(TypeTutorialScenario.CatTap)
        );
        game.WaitForHandToPress();
        game.Press("Settings");
        Assert.False(game.Hand.IsVisible);
        game.DismissPopup();
        Assert.True(game.Hand.IsVisible);

        // The only cat stays behind in region 0, so the hand has no target until the player
        // travels back.
        game.TravelTo(1);
        Assert.False(game.Hand.IsVisible);
        game.TravelTo(0);
        Assert.Same(game.Cats[0].Node, game.WaitForHandToPress());
    }

    [Theory]
    [InlineData(HintWindowType.character)]
    [InlineData(HintWindowType.bottomButtons)]
    [InlineData(HintWindowType.middleButtons)]
    public void A_tap_sends_the_bubble_away(HintWindowType layout)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(14));
        Bubble.Show("togalaxy", layout, delay: 0.25f, doNotClose: false);
        game.Wait(1);
        Assert.True(game.ShowsText(Localizator.Translate("togalaxy")));

        game.Finger.Tap(Screen.Center);
        game.Wait(1.1);
        Assert.False(game.Shows<HintWindow>());
    }

    [Fact]
    public void The_galaxy_hint_stands_right_under_the_galaxy_button()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(25));
        Bubble.Show("togalaxy", HintWindowType.middleButtons, delay: 0, doNotClose: false);
        game.Wait(1);

        var galaxy = game.All<SideButton>().Single(button => button.Node.Name == "Galaxy").Node.ScreenRect;
        var bubble = game.The<HintWindow>().Node.FindAll<Box>().Select(box => box.Node.ScreenRect).ToList();
        // The highest edge among the bubble's boxes; Y grows upwards, so the gap to the button is
        // its Min.Y minus this. Setting that Min.Y to 0 in the last assert stretches the button
        // down to the screen's bottom, so an overlap means the topmost box lies in the column
        // beneath it.
        var top = bubble.Max(rect => rect.Max.Y);
        Assert.InRange(galaxy.Min.Y - top, 0, 60);
        Assert.Contains(bubble, rect =>
            rect.Max.Y == top && rect.Overlaps(galaxy with { Min = galaxy.Min with { Y = 0 } })
        );
    }

    [Fact]
    public void A_pinned_bubble_stays_and_only_changes_its_text()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(14));
        Bubble.Show("togalaxy", HintWindowType.character, delay: 0, doNotClose: true);
        game.Wait(1);
        game.Finger.Tap(Screen.Center);
        game.Wait(1.1);

        // Passing doNotClose: false replaces the text and also lifts the pin, which is why the
        // next tap is expected to close the bubble.
        Bubble.Show("comics_tap", HintWindowType.character, delay: 0, doNotClose: false);
        game.Step();
        Assert.True(game.ShowsText("Tap to continue"));
        game.Finger.Tap(Screen.Center);
        game.Wait(1.1);
        Assert.False(game.Shows<HintWindow>());
    }

    [Fact]
    public void A_tab_ignores_taps_for_its_first_two_seconds()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(14));
        var tab = game.Run.Stage.Screen.Add(
            new SimpleHint(Axis.Vertical, 100, -300, 0.2f) { HideOnTap = true }
        );
        var openings = 0;
        tab.TabOpenedEvent.Add(tab, () => openings++);
        // The first tap comes 1 second after opening and leaves the tab at 100. The second comes
        // at 2.5 seconds and sends it to -300, so calling ShowButton on an open tab must neither
        // restart the two seconds nor raise the opened event again.
        foreach (var restingHeight in new[] { 100, -300 })
        {
            tab.ShowButton();
            game.Wait(1);
            game.Finger.Tap(Screen.Center);
            game.Wait(0.5);
            Assert.Equal(restingHeight, tab.Node.Position.Y);
        }
        Assert.Equal(1, openings);
    }
}
