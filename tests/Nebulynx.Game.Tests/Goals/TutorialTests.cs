/*
 * Plays the tutorial from the outside: the tests start a simulated game from a prepared save, act
 * through a scripted newcomer, a wild finger or single taps, and then look at the lesson on show
 * and at the steps kept in the save. The order in Steps is the yardstick for the saved list and
 * for the reported events. The controller and the window are reached through singletons, so a game
 * has to be started before either is touched. Tests that finish a lesson mostly end in
 * AssertNothingIsHeld, which proves that the screen was handed back to the player.
 */
using static Nebulynx.Game.State.TypeTutorialScenario;

namespace Nebulynx.Game.Tests.Goals;

public sealed class TutorialTests
{
    /// <summary>
    /// The order counts: it is compared as a sequence with the save, and Take(index) gives what
    /// must be passed before a step. For CatTap, index 3, that is RocketTap, DragMerge and
    /// CatShopEnable.
    /// </summary>
    private static readonly IReadOnlyList<TypeTutorialScenario> Steps =
    [
        RocketTap,
        DragMerge,
        CatShopEnable,
        CatTap,
        UpgradeShop,
        X2Enable,
        TravelBetweenRegion,
        RateUs,
    ];

    /// <summary>
    /// Looked up afresh at each use, so a test that relaunches the game talks to whatever
    /// controller is current by then.
    /// </summary>
    private static TutorialController Tutorial => TutorialController.Instance;
    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    /// <summary>
    /// Starts at the consent question rather than in the main scene, so the comic and the first
    /// lesson have to follow from a real first launch.
    /// </summary>
    [Fact]
    public void A_new_player_taps_from_an_empty_folder_through_all_eight_steps()
    {
        using var game = TestGame.Prepare(Saves.None).Boot();
        game.AnswerConsent(true);
        game.WaitUntil(() => SceneLoader.ActiveName == SceneNames.Comics);
        game.ReadComic();
        var endings = 0;
        // Subscribed before the newcomer acts, so an ending raised twice would be counted as 2 and
        // fail the check for exactly one.
        TutorialController.TutorialFinishedEvent.Add(Persistent, () => endings++);

        var player = new Newcomer(game);
        // The newcomer stops here on purpose: with seven cats and no popup left, the next lesson
        // has to arrive by waiting alone.
        player.PlayUntil(() => ActiveUniverse.OpenedCats == 7 && BasePopup.GetCountPopups == 0);
        // The view follows the seventh cat by itself, and the lesson about the way back follows that.
        game.WaitUntil(() => game.Lesson == TravelBetweenRegion, withinSeconds: 5);
        player.PlayUntil(Tutorial.IsTutorialPass);

        // Compared as a sequence, so a step that is passed twice, skipped or out of order fails.
        Assert.Equal(Steps, game.Saved!.ProgressData.PassedTutorialScenarios);
        // Other events are filtered out by the prefix, but an additional line that starts with
        // "tutorial" would still break the equality.
        Assert.Equal(
            Steps.Select(step => $"tutorial scenario={step}"),
            game.Events().Where(line => line.StartsWith("tutorial", StringComparison.Ordinal))
        );
        Assert.Equal(1, endings);
        AssertNothingIsHeld(game);
    }

    /// <summary>
    /// Interrupts a step either just after it begins or 2.5 seconds in. One game runs through the
    /// whole list, so a relaunch also carries whatever the earlier ones left behind.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(2.5)]
    public void Quitting_in_every_step_continues_the_tutorial(double secondsIntoStep)
    {
        using var game = TestGame.Start(Saves.None);
        game.ReadComic();
        var player = new Newcomer(game);
        foreach (var (index, step) in Steps.Index())
        {
            player.PlayUntil(() => game.Lesson == step);
            game.Wait(secondsIntoStep);
            game.Relaunch();

            // An interrupted step must not count as passed. Quitting in UpgradeShop, index 4,
            // leaves four entries in the save, and waiting in the step must not have added a
            // fifth.
            Assert.Equal(Steps.Take(index), game.Saved!.ProgressData.PassedTutorialScenarios);
            // The journey waits for the player to be on the second planet again.
            Assert.Equal(step == TravelBetweenRegion ? None : step, game.Lesson);
        }
        // The method group binds to the controller that is current here, so it has to be taken
        // after the last relaunch.
        player.PlayUntil(Tutorial.IsTutorialPass);
        AssertNothingIsHeld(game);
    }

    /// <summary>Every step, and the first from two more seeds.</summary>
    public static TheoryData<TypeTutorialScenario, int> EveryStep =>
        [(RocketTap, 2), (RocketTap, 3), .. Steps.Select(step => (step, (int)step))];

    /// <summary>
    /// Apart from the two additional rows for RocketTap, the seed is the number of the step itself,
    /// so a row keeps its seed from run to run.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Wild_taps_and_drags_in_any_step_leave_the_tutorial_open_to_finish(
        TypeTutorialScenario step,
        int seed
    )
    {
        using var game = TestGame.Start(Saves.None);
        game.ReadComic();
        var player = new Newcomer(game);
        player.PlayUntil(() => game.Lesson == step);
        var finger = new RestlessFinger(game, seed);

        // The field's own lessons are learnt by wild gestures alone, and leave the rest of the screen free.
        if (step is RocketTap or DragMerge)
        {
            // Runs until neither field lesson is showing, because wild taps may pass both in one
            // go. Merging takes luck, hence the far higher limit of 1500 against 200 below.
            finger.Fidget(
                () => finger.TapAndDrag(Screen.Rect),
                until: () => game.Lesson is not (RocketTap or DragMerge),
                most: 1500
            );
            Assert.Contains(DragMerge, game.Saved!.ProgressData.PassedTutorialScenarios);
            // A popup left over from the merge would lie above the Settings button, so it has to
            // be gone before the press that proves the rest of the screen is free.
            game.WaitForPopupsToClose();
            game.Press("Settings");
            game.WaitForPopup<SettingsPopup>();
            game.DismissPopup();
        }
        else
            finger.Fidget(() => finger.TapAndDrag(Screen.Rect), until: () => game.Lesson != step, most: 200);

        // Whether the wild gestures passed the step or not, an ordinary player has to be able to
        // finish from the state they left.
        player.PlayUntil(Tutorial.IsTutorialPass);
        AssertNothingIsHeld(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void The_hand_stays_in_sight_over_a_capsule_anywhere_on_the_field(float across)
    {
        using var game = TestGame.Start(Saves.None);
        game.ReadComic();
        var capsule = Assert.Single(game.Capsules);
        game.WaitForHandToPress();

        var field = CatsLifeZone.Area;
        // The argument is a fraction of the field's width: 0 puts the capsule on the left edge,
        // 0.5 in the middle and 1 on the right edge, with Y kept at the field's minimum.
        capsule.Node.WorldPosition = new(float.Lerp(field.Min.X, field.Max.X, across), field.Min.Y);
        game.Wait(2);
        // The hand has to come back to the same capsule after the move; otherwise the check of the
        // glove would say nothing about this position.
        Assert.Same(capsule.Node, game.WaitForHandToPress());
        var glove = game.Hand.GloveRect;
        // Two opposite corners inside the screen mean that the whole glove is inside.
        Assert.True(Screen.Rect.Contains(glove.Min) && Screen.Rect.Contains(glove.Max), $"{glove}");
    }

    [Fact]
    public void The_first_steps_leave_only_the_field_to_touch()
    {
        using var game = TestGame.Start(Saves.None);
        game.ReadComic();
        Assert.Same(Assert.Single(game.Capsules).Node, game.WaitForHandToPress());
        game.TapUnderHand();
        Assert.False(game.Hand.IsVisible);
        game.TapUnderHand();

        game.WaitUntil(() => game.Hand.DoingNow == Doing.merge);
        // Press throws when the button cannot be reached, so the exception is the proof that
        // Settings is barred during the merge lesson.
        Assert.Throws<InvalidOperationException>(() => game.Press("Settings"));
        game.SwipePages(1);
        // The swipe is accepted as a gesture but must not turn the page away from the first
        // planet.
        Assert.Equal(0, Window.RegionPager.CurrentPage);

        // The merge brings up a popup, and the next lesson is only checked once that is dismissed.
        game.Merge(0);
        game.DismissPopup();
        Assert.Equal(CatShopEnable, game.Lesson);
        // Twelve idle seconds in the shop lesson must leave exactly one capsule: neither an empty
        // field nor a growing pile.
        game.Wait(12);
        Assert.Single(game.Capsules);
    }

    /// <summary>
    /// The rows cover a field with no cats, with a single kitten, and with one cat of the next
    /// kind. None of them has a pair to merge, which is what the lesson asks for.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 1 })]
    public void A_save_without_two_kittens_still_gets_past_the_first_merge(int openedCats, int[] cats)
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(openedCats).WithCats(cats).WithTutorialAt(DragMerge)
        );
        new Newcomer(game).PlayUntil(() => game.Lesson == CatShopEnable);
    }

    [Fact]
    public void Eight_entries_are_not_eight_steps()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithTutorialAt(RateUs));
        // With the tutorial at RateUs, only that step is lacking. CatTap is already passed, so
        // passing it again must not stand in for the missing one.
        PlayerData.PlayerProgressData.SetTypeTutorialScenarioAsPass(CatTap);
        Assert.False(Tutorial.IsTutorialPass());

        PlayerData.PlayerProgressData.SetTypeTutorialScenarioAsPass(RateUs);
        Assert.True(Tutorial.IsTutorialPass());
    }

    [Fact]
    public void A_save_that_repeats_steps_is_led_through_the_ones_it_lacks()
    {
        // Eight entries, as many as there are steps, but only four different ones. The first step
        // that is lacking is UpgradeShop, and that is where the player must be led.
        TypeTutorialScenario[] repeated =
        [
            RocketTap,
            DragMerge,
            CatShopEnable,
            CatShopEnable,
            CatTap,
            CatTap,
            CatTap,
            CatTap,
        ];
        using var game = TestGame.Start(
            Saves.WithOpenedCats(4).With(save => save.ProgressData.PassedTutorialScenarios = [.. repeated])
        );
        Assert.Equal(UpgradeShop, game.Lesson);

        new Newcomer(game).PlayUntil(Tutorial.IsTutorialPass);
        // The save must end up equal to Steps, so the repeated entries have to be gone as well as
        // the missing ones added.
        Assert.Equal(Steps, game.Saved!.ProgressData.PassedTutorialScenarios);
        AssertNothingIsHeld(game);
    }

    [Fact]
    public void Petting_starts_when_the_third_cat_has_been_admired_and_takes_seven_taps()
    {
        // Two cats with Id 1 merge into one with Id 2. Ids count from 0, so that is the third cat,
        // and it is new because only two were opened.
        using var game = TestGame.Start(Saves.WithOpenedCats(2).WithCats(1, 1).WithTutorialAt(CatTap));
        game.Merge(1);
        game.WaitForPopup<NewCatPopup>();
        // The lesson must hold back while the popup of the new cat is still open.
        Assert.Equal(None, game.Lesson);
        game.DismissPopup();
        Assert.Contains(game.Saved!.ResourcesData.universeResources[0].Cats, cat => cat.Id == 2);

        for (var tap = 0; tap < 7; tap++)
        {
            // Checked before each tap, so a lesson that ended after six would fail here, and one
            // that wanted an eighth fails after the loop.
            Assert.Equal(CatTap, game.Lesson);
            game.TapUnderHand();
        }
        Assert.Equal((None, false), (game.Lesson, game.Hand.IsVisible));
    }

    [Fact]
    public void The_upgrade_step_ends_when_its_shop_opens()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithTutorialAt(UpgradeShop));
        game.Wait(1);
        Assert.True(Tutorial.IsUpgradeAttentionUsing);
        game.OpenUpgradeShop();
        game.Wait(0.6);

        // The three values are compared as one tuple, so a failure shows them together.
        Assert.Equal(
            (None, false, false),
            (game.Lesson, Tutorial.IsUpgradeAttentionUsing, game.Shows<Beacon>())
        );
    }

    [Fact]
    public void The_hand_shows_the_way_back_from_the_second_planet()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithTutorialAt(TravelBetweenRegion));
        game.TravelTo(1);
        // Right after the arrival the button back is still barred. It has to become the hand's
        // target, and tappable, without further input.
        Assert.False(game.Finger.CanTap(Window.GetRegionButton(0)));

        Assert.Same(Window.GetRegionButton(0).Node, game.WaitForHandToPress());
        game.TapUnderHand();
        game.WaitForRegion(0);
        Assert.Contains(TravelBetweenRegion, game.Saved!.ProgressData.PassedTutorialScenarios);
        AssertNothingIsHeld(game);
    }

    /// <summary>
    /// Merging the two cats of kind 0 leaves one pair and two capsules in the first row, no pair
    /// but three capsules in the second, and two pairs without a capsule in the third. Only the
    /// first may bring up the question.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 2, 2 }, true)]
    [InlineData(3, new[] { 0, 0 }, false)]
    [InlineData(0, new[] { 0, 0, 2, 2, 3, 3 }, false)]
    public void The_rating_is_asked_only_at_a_quiet_merge(int capsules, int[] cats, bool isAsked)
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(8).WithCats(cats).WithCapsules(capsules).WithTutorialAt(RateUs)
        );
        game.Wait(2.1);
        game.Merge(0);

        Assert.Equal(isAsked, game.Shows<NoticePopup>());
        // Being asked is not yet passing: the lesson stays RateUs in all three rows.
        Assert.Equal(RateUs, game.Lesson);
    }

    /// <summary>
    /// The welcome is withheld only when both hold: three cats and the CatTap lesson. The other
    /// rows change one of the two, and either change brings it back.
    /// </summary>
    [Theory]
    [InlineData(3, CatTap, false)]
    [InlineData(3, UpgradeShop, true)]
    [InlineData(5, CatTap, true)]
    public void Only_a_newcomer_in_a_lesson_goes_without_a_welcome_back(
        int openedCats,
        TypeTutorialScenario next,
        bool isWelcomed
    )
    {
        var night = TimeSpan.FromHours(8);
        // Being away for a night can mean a closed game or a minimised one; both must give the
        // same answer, each tried in a fresh game.
        foreach (var wasClosed in new[] { true, false })
        {
            using var game = TestGame.Start(Saves.WithOpenedCats(openedCats).WithTutorialAt(next));
            if (wasClosed)
                game.Relaunch(after: night);
            else
                game.Minimise(night);
            game.Wait(1);

            Assert.Equal(isWelcomed, game.Shows<StartCollectPopup>());
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    public void A_rating_asked_at_a_discovery_jams_nothing(int level)
    {
        // Two cats of the last opened kind merge into an unknown one: at level 7, eight kinds are
        // open and the merge makes the ninth. The discovery and the rating question thus come
        // together.
        using var game = TestGame.Start(
            Saves.WithOpenedCats(level + 1).WithCats(level, level).WithTutorialAt(RateUs)
        );
        game.TravelTo(1);
        game.Wait(2.1);
        game.Merge(level);
        game.Wait(3);
        Assert.True(game.Shows<NoticePopup>());

        new Newcomer(game).PlayUntil(Tutorial.IsTutorialPass);
        AssertNothingIsHeld(game);
    }

    [Theory]
    [InlineData(CatTap)]
    [InlineData(TravelBetweenRegion)]
    public void The_hand_glides_in_from_a_quarter_screen_beyond_an_edge(TypeTutorialScenario step)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithCats(2).WithTutorialAt(step));
        if (step == TravelBetweenRegion)
            game.TravelTo(1);
        // The start can only be read while the hand is still gliding, so this must come before the
        // wait for its press.
        game.WaitUntil(() => game.Hand.DoingNow == Doing.moveToTransformWithClick);
        var start = game.Hand.Node.ScreenPosition;
        var screen = Rect.Around(Screen.Center, Screen.Size);
        // Measures the distance from the centre in half screens, so 1 is the edge. On a screen 800
        // wide, a start 600 from the centre gives 600 / 400 = 1.5, which is 200 or a quarter of
        // the width beyond the edge.
        var edge = Vector2.Abs(start - Screen.Center) / (Screen.Size / 2);

        Assert.False(screen.Contains(start));
        Assert.Equal(1.5f, MathF.Max(edge.X, edge.Y), 0.001f);
        var target = step == CatTap ? game.Cats[0].Node : Window.GetRegionButton(0).Node;
        Assert.Same(target, game.WaitForHandToPress());
    }

    [Fact]
    public void The_way_back_can_be_passed_while_it_still_blocks_the_screen()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(7).WithTutorialAt(TravelBetweenRegion));
        game.TravelTo(1);
        // Called directly, because right after the arrival a tap cannot reach the button yet.
        game.The<TravelBetweenRegionScenario>().Finish(0);
        game.Wait(2);

        Assert.Contains(TravelBetweenRegion, game.Saved!.ProgressData.PassedTutorialScenarios);
        AssertNothingIsHeld(game);
    }

    [Fact]
    public void A_widened_bar_spreads_its_planets_and_keeps_the_progress_on_the_locked_one()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(14));
        float PlaceOf(int region) => Window.GetRegionButton(region).Node.Position.X;
        game.The<X2EnableScenario>().WidenRegionBar(time: 5);
        game.Wait(0.9);
        Assert.Equal(-300, PlaceOf(0));

        game.Wait(2.7);
        // After 3.6 seconds in all, neighbours stand 165 apart: -367.5 + 165 = -202.5, and so on
        // up to 292.5.
        Assert.Equal([-367.5f, -202.5f, -37.5f, 127.5f, 292.5f], Enumerable.Range(0, 5).Select(PlaceOf));
        Assert.Equal(PlaceOf(3), game.The<RegionProgress>().Node.Position.X);
    }

    [Fact]
    public void The_spare_countdown_step_glides_to_its_button_and_counts_three_taps()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(14));
        // This scenario is not among the eight steps, so it has to be added by hand.
        var step = Tutorial.Add(new CapsuleProgressTapScenario());
        step.PointAtCountdown();
        game.Wait(1.1);
        for (var tap = 0; tap < 3; tap++)
        {
            Assert.Equal(Doing.click, game.Hand.DoingNow);
            game.Finger.Tap(game.Hand.Node.ScreenPosition);
        }
        AssertNothingIsHeld(game);
    }

    /// <summary>
    /// The first row also moves 150 vertically: a slanting swipe counts as long as it goes mainly
    /// to the left, while a purely vertical one does not.
    /// </summary>
    [Theory]
    [InlineData(-200, 150, true)]
    [InlineData(200, 0, false)]
    [InlineData(0, 200, false)]
    public void The_swipe_detector_hears_only_leftward_swipes(float x, float y, bool isHeard)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(14));
        var wasHeard = false;
        Tutorial.Add(new TutorialSwipeScript()).SwipedToLeftEvent.Add(Tutorial, () => wasHeard = true);
        game.Finger.Drag(Screen.Center, Screen.Center + new Vector2(x, y));

        Assert.Equal(isHeard, wasHeard);
    }

    /// <summary>
    /// The flags have to be clear at once, but the upgrade button is given time to become tappable.
    /// That last wait catches a leftover block that no flag reports. Call it with the main scene on
    /// show and no popup in the way.
    /// </summary>
    private static void AssertNothingIsHeld(TestGame game)
    {
        Assert.False(Tutorial.IsTutorialActive() || game.Hand.isUsingForTutorial || game.Shows<Beacon>());
        game.WaitUntil(() => game.Finger.CanTap(Window.MainButtonPanel.UpgradeButton));
    }
}
