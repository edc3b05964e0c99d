/*
 * Follows capsules from the countdown that drops them to the cats that hatch from them. The tests
 * start from a save with a chosen number of cats and lying capsules, let game time pass or leave
 * and return, and count what lies on the field. Others send a capsule directly through the
 * controllers to check its touch area and its trail. Wallet comes from the static import and reads
 * the live player data.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.Field;

public sealed class CapsuleTests
{
    /// <summary>
    /// Each level takes one second off the ten: level 3 gives 7. The field must be empty 0.3
    /// seconds before that time and hold a capsule 0.2 seconds after it.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 7)]
    public void A_capsule_falls_on_the_timer_and_hatches_the_start_level(int level, int seconds)
    {
        using var game = TestGame.Start(
            Saves
                .WithOpenedCats(9)
                .WithCats()
                .WithUpgrade(TypeImprovement.CreatingCapsuleTime, level)
                .WithUpgrade(TypeImprovement.StartCatLevel, level)
        );
        game.Wait(seconds - 0.3);
        Assert.Empty(game.Capsules);
        game.Wait(0.5);
        // The capsule has only just appeared and is still falling, so it cannot be opened yet.
        Assert.False(Assert.Single(game.Capsules).CanBeOpened);

        game.OpenCapsule();
        Assert.Equal(level, Assert.Single(game.Cats).GetId);
        Assert.Equal(0, Wallet.GetCountCapsules);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_planet_is_full()
    {
        // Two cats and 13 capsules leave one place. The first ten seconds fill it, and the rest of
        // the 45 bring nothing more.
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithCats(0, 0).WithCapsules(13));
        game.Wait(45);
        Assert.Equal(14, game.Capsules.Count);
        Assert.True(game.ShowsText(Localizator.Translate("capsules_full")));

        // The merge turns two cats into one and frees a place. If the countdown had gone on while
        // the planet was full, a capsule would drop at once; instead it needs the full ten
        // seconds, so it is missing after 9 and there after 10.5.
        game.Merge(0);
        game.Wait(9);
        Assert.Equal(14, game.Capsules.Count);
        game.Wait(1.5);
        Assert.Equal(15, game.Capsules.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0.6)]
    [InlineData(1, 0.75)]
    [InlineData(0.5, 1)]
    public void A_capsule_opens_where_it_is_touched_wherever_it_lands_in_the_first_lesson(
        float across,
        float up
    )
    {
        using var game = TestGame.Start(Saves.None);
        game.ReadComic();
        var spot = CatsLifeZone.Area.At(new(across, up));
        // Without the animation the capsule lies at its spot at once and can be touched without
        // waiting.
        GameController.Instance.CapsuleController.SendCapsule(1, spot, withAnim: false, withParticles: false);
        var capsule = game.Capsules.Last();
        var middle = capsule.Node.FindAll<HitArea>().Single().ScreenBounds.Center;

        // The topmost thing under the centre of the touch area must be the capsule itself, not the
        // lesson's own graphics or a button.
        Assert.Same(capsule.Node, game.Run.Pointer.HitTest(middle));
    }

    [Fact]
    public void A_showered_capsule_trails_sparks_behind_itself_until_it_lands()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4));
        GameController.Instance.CreateNewCapsuleWithParticles();
        var capsule = Assert.Single(game.Capsules).Node;
        var trail = Assert.Single(capsule.FindAll<ParticleEmitter>(), emitter => emitter.IsEmitting);
        // One place lower in the drawing order puts the sparks behind the capsule.
        Assert.Equal(capsule.Order - 1, trail.Node.Order);

        game.Wait(1.3);
        Assert.False(trail.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_capsule_made_out_of_sight_waits_on_the_first_planet()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8));
        game.SwipePages(1);
        game.Wait(10);
        Assert.Empty(game.Capsules);

        game.SwipePages(-1);
        // The fall is not replayed on return: the capsule can be opened at once, unlike one that
        // drops in view.
        Assert.True(Assert.Single(game.Capsules).CanBeOpened);
    }

    /// <summary>
    /// In 95 seconds nine capsules fall due, so 5 become 14, while 11 stop at the 15 that fit. With
    /// two opened cats none are added, and a clock that has gone back adds none either.
    /// </summary>
    [Theory]
    [InlineData(3, 95, 5, 14)]
    [InlineData(3, 95, 11, 15)]
    [InlineData(2, 95, 5, 5)]
    [InlineData(3, -95, 5, 5)]
    public void An_absence_drops_the_capsules_that_were_due_once(
        int opened,
        int seconds,
        int lying,
        int after
    )
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(opened).WithCapsules(lying));
        game.Relaunch(after: TimeSpan.FromSeconds(seconds));
        Assert.Equal(after, game.Capsules.Count);

        // Losing and regaining focus and then restarting are further chances to count the same
        // absence, and none may add capsules.
        game.Run.SetFocus(false);
        game.Run.SetFocus(true);
        game.Relaunch();
        Assert.Equal(after, game.Capsules.Count);
    }
}
