/*
 * Checks merging from the tap to the saved result, along with lucky levels, counted giants and
 * dragging. A tap on a cat with an equal partner in reach changes the save at once, while the cats
 * glide together over the following moments. The tests therefore look at SavedLevels for the
 * stored state and at game.Cats for the field, and use Wait to get from the first to the second.
 * The private Start lets cats grow before they are touched.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.Field;

public sealed class MergingTests
{
    /// <summary>
    /// Sorted, so that the expected levels don't depend on the order in which cats are stored.
    /// </summary>
    private static int[] SavedLevels(int region = 0) =>
        [.. ActiveUniverse.SavedCatsIn(region).Select(cat => cat.Id).Order()];

    [Fact]
    public void A_merge_is_saved_before_its_glide_and_announced_at_both_ends()
    {
        using var game = Start(Saves.WithOpenedCats(4).WithCats(1, 1));
        var announced = new List<int>();
        CatController.CatsMergedEvent.Add(GameController.Instance, announced.Add);

        game.Finger.Tap(game.Cats[0]);
        // No time has passed since the tap, so the save and the first announcement can't be
        // waiting for the glide.
        Assert.Equal([2], SavedLevels());
        Assert.Equal([2], announced);

        game.Wait(1);
        Assert.Equal([2, 2], announced);
        Assert.Equal(2, Assert.Single(game.Cats).GetId);
        Assert.Equal(1, Statistics.MergeCount);
    }

    [Fact]
    public void Quitting_during_the_glide_keeps_the_result_and_presents_it_next_time()
    {
        using var game = Start(Saves.WithOpenedCats(4).WithCats(3, 3));
        game.Finger.Tap(game.Cats[0]);
        // Relaunching without a wait cuts the glide short. The levels 0 to 3 were known, so the
        // resulting level 4 is the fifth cat and its popup is still owed.
        game.Relaunch();

        game.WaitForPopup<NewCatPopup>();
        Assert.Equal([4], SavedLevels());
        Assert.Equal(5, ActiveUniverse.OpenedCats);
    }

    [Fact]
    public void A_cat_merged_in_another_universe_loads_without_repairs()
    {
        using var game = Start(Saves.WithOpenedCats(4).InUniverse(1).WithCats(1, 1).WithoutAds());
        game.Merge(1);
        game.Relaunch();

        Assert.Equal([2], SavedLevels());
        // A log line beginning with "Saved game" would mean that loading found something to
        // complain about in the save.
        Assert.DoesNotContain(game.Log, line => line.Message.StartsWith("Saved game"));
    }

    [Theory]
    [InlineData(0.98f, 1, true)]
    [InlineData(1.02f, 1, false)]
    [InlineData(0.5f, 2, false)]
    public void Only_an_equal_within_reach_is_a_partner(float shareOfReach, int otherLevel, bool merges)
    {
        using var game = Start(Saves.WithOpenedCats(4).WithCats(1, otherLevel));
        var (cat, other) = (game.Cats[0], game.Cats[1]);
        // Reach is a squared distance. The root turns a share of it into an offset, so 0.98 puts
        // the partner just inside and 1.02 just outside.
        other.At(
            cat.GetPosition + Vector2.UnitX * MathF.Sqrt(shareOfReach * MergeRules.Reach(cat.ActualCatInfo))
        );

        game.Finger.Tap(cat);
        Assert.Equal(merges ? 1 : 2, SavedLevels().Length);
    }

    [Fact]
    public void Overlapping_merges_each_show_their_own_result()
    {
        using var game = Start(Saves.WithOpenedCats(6).WithCats(0, 0, 3, 3));
        var cats = game.Cats;
        // One cat of each pair is tapped, and the second tap comes before the first glide has
        // ended.
        game.Finger.Tap(cats[0]);
        game.Finger.Tap(cats[3]);
        Assert.All(cats, cat => Assert.Equal(CatPhase.Merging, cat.Phase));

        game.Wait(1);
        Assert.Equal([1, 4], game.Cats.Select(cat => cat.GetId).Order());
    }

    /// <summary>
    /// Two cats of level 0 normally make level 1, and luck makes level 2. With three opened cats
    /// level 2 is known and must turn up; with two it isn't, so the result stays at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 1)]
    public void Luck_leaps_a_level_but_never_to_an_unknown_cat(int opened, int highestSeen)
    {
        const TypeImprovement Luck = TypeImprovement.ChanceToGetHigherCatLevel;
        using var game = Start(Saves.WithOpenedCats(opened).WithCats().WithUpgrade(Luck, 5));
        for (var merge = 0; merge < 150; merge++)
        {
            var cat = GameController.Instance.CreateCat(0, Vector2.Zero, false, true)!;
            GameController.Instance.CreateCat(0, Vector2.UnitX, false, true);
            // Raising the click directly skips the finger and the frames between merges, which
            // lets 150 of them run back to back and gives luck enough chances.
            cat.Node.Get<CatTapDragLogic>()!.ClickEvent.Raise();
        }
        Assert.Equal((1, highestSeen), (SavedLevels().Min(), SavedLevels().Max()));
    }

    [Fact]
    public void Another_giant_is_counted_onto_the_one_on_the_field()
    {
        using var game = Start(Saves.WithOpenedCats(25).WithoutAds().WithCats(23, 23, 24));
        var incomeOfOne = ActiveUniverse.Giant.CoinPerSecond;
        // Cats of level 23 live in region 3 and the giant in region 4, so the merge happens on one
        // page and its result is looked up on the next.
        game.SwipePages(3);
        game.Merge(23);
        game.Wait(2);
        game.SwipePages(1);

        // The save lists a single giant while the income is that of two, so the second exists as a
        // count.
        Assert.Equal([24], SavedLevels(region: 4));
        Assert.Equal(2 * incomeOfOne, Wallet.CoinsPerSecond);
        Assert.False(game.Finger.CanTap(Assert.Single(game.Cats)));
        Assert.Contains(game.VisibleTexts(), text => text is { Content: "2", Node.Parent.Name: "Count" });
    }

    [Fact]
    public void The_field_takes_a_new_shape_only_when_it_is_measured_again()
    {
        using var game = Start(Saves.WithOpenedCats(4));
        var zone = game.The<CatsLifeZone>().Sized(Screen.Size).At(0, 0);
        // Resizing the node alone leaves the area as it was; RecalculateGameArea has to be called
        // for the new size to count.
        Assert.Equal(Camera.ScreenToWorld(MainScreenPlaces.Field), CatsLifeZone.Area);

        zone.RecalculateGameArea();
        Assert.Equal(Camera.ScreenToWorld(Screen.Rect), CatsLifeZone.Area);
    }

    [Fact]
    public void The_planet_buttons_are_off_while_cats_merge()
    {
        using var game = Start(Saves.WithOpenedCats(8).WithCats(1, 1));
        var window = game.The<MainGameWindow>();

        game.Finger.Tap(game.Cats[0]);
        Assert.False(window.CanClickOnRegionButtons);
        game.Wait(1);
        Assert.True(window.CanClickOnRegionButtons);
    }

    [Fact]
    public void A_drag_ends_at_the_edge_pays_nothing_and_does_not_swallow_the_next_tap()
    {
        using var game = Start(Saves.WithOpenedCats(4).WithCats(2));
        var cat = game.Cats[0];
        game.Finger.Drag(game.Finger.PointOn(cat)!.Value, new Vector2(Screen.Width, 0));
        // The finger leaves the field but the cat is held at its corner. Screen height 0
        // corresponds to the lowest world Y here.
        Assert.Equal(new Vector2(CatsLifeZone.Area.Max.X, CatsLifeZone.Area.Min.Y), cat.GetPosition);
        Assert.Equal(0, Statistics.ClickCount);

        var credits = new List<double>();
        Wallet.AddMoneyEvent.Add(cat, (coins, _) => credits.Add(coins));
        game.Finger.Tap(cat);
        Assert.Equal(1, Statistics.ClickCount);
        // Contains is used because the income of a second can arrive through the same event as the
        // tap's coins.
        Assert.Contains(cat.ActualCatInfo.CoinPerSecond, credits);
    }

    /// <summary>Starts a game and lets its cats grow to their full size.</summary>
    private static TestGame Start(Saves saves)
    {
        var game = TestGame.Start(saves);
        game.Wait(0.3);
        return game;
    }
}
