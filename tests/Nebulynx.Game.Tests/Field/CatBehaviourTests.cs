/*
 * Runs whole games on prepared saves and checks how cats move and pay on the field. Each test
 * starts its own TestGame, lets game time pass with Wait or WaitUntil, and reads the cat's
 * position in between. The game is disposed when the test ends, as the game state is reached
 * through static members such as PlayerData and CatsLifeZone.
 */
namespace Nebulynx.Game.Tests.Field;

public sealed class CatBehaviourTests
{
    [Fact]
    public void A_cat_left_alone_wanders_over_the_field_and_pays_at_every_second_tick()
    {
        // The cat on the next planet makes the income of a second differ from this cat's coin.
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithCats(2, 7));
        var cat = Assert.Single(game.All<Cat>());
        var start = cat.GetPosition;
        var paidAt = new List<double>();
        PlayerData.PlayerResourcesData.AddMoneyEvent.Add(cat, (coins, _) =>
        {
            if (coins == cat.ActualCatInfo.CoinPerSecond)
                paidAt.Add(Time.Now);
        });

        game.Wait(40);
        // Payments some 4 to 6 seconds apart give about 8 in 40 seconds, so the range leaves room
        // for where the first one falls.
        Assert.InRange(paidAt.Count, 7, 10);
        Assert.All(paidAt.Zip(paidAt.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 4, 6.1));
        Assert.NotEqual(start, cat.GetPosition);
        Assert.Equal(CatsLifeZone.GetCorrectVector2(cat.GetPosition), cat.GetPosition);
        // The saved position may trail the live one a little, hence the wide tolerance.
        Assert.Equal(cat.GetPosition.Y, ActiveUniverse.SavedCatsIn(0)[0].Position!.Value.y, tolerance: 0.15);
    }

    [Fact]
    public void A_petted_cat_stays_where_it_is_and_walks_on_afterwards()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithCats(2));
        var cat = game.Cats[0];
        var place = cat.GetPosition;
        game.WaitUntil(() => cat.GetPosition != place);

        game.Finger.Tap(cat);
        // The cat had already walked on, so the resting place is read again after the first tap.
        // Fifteen taps 0.7 seconds apart then hold it there for over ten seconds.
        place = cat.GetPosition;
        for (var tap = 0; tap < 15; tap++)
        {
            game.Wait(0.7);
            game.Finger.Tap(cat);
        }
        Assert.Equal(place, cat.GetPosition);
        game.WaitUntil(() => cat.GetPosition != place);
    }

    [Fact]
    public void The_lower_of_two_cats_stands_in_front()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithCats(1, 2));
        var (cat, other) = (game.Cats[0], game.Cats[1]);
        foreach (var step in new[] { 0.2f, -0.2f })
        {
            cat.At(other.GetPosition + step * Vector2.UnitY);
            game.Wait(0.1);
            Assert.Equal(step < 0, cat.Node.Order > other.Node.Order);
        }
    }

    [Fact]
    public void The_giant_sinks_quickly_and_rises_slowly_along_the_middle_without_a_jump()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(25));
        game.TravelTo(4);
        var giant = Assert.Single(game.Cats);
        var heights = new List<float>();
        while (heights.Count < 250)
        {
            game.Wait(0.1);
            heights.Add(giant.GetPosition.Y);
        }

        var moves = heights.Zip(heights.Skip(1), (from, to) => to - from).ToList();
        // Samples are 0.1 seconds apart, so the fall peaks at 4 to 5.5 units a second and the rise
        // at no more than 1. A jump would break one of these bounds.
        Assert.InRange(moves.Min(), -0.55, -0.4);
        Assert.InRange(moves.Max(), 0.03, 0.1);
        Assert.Equal(2 * CatsLifeZone.GetMinYPositionOfSafeLifeZone, heights.Min(), tolerance: 0.1);
        Assert.Equal(CatsLifeZone.GetMaxYPositionOfSafeLifeZone / 2, heights.Max(), tolerance: 0.1);
        Assert.Equal(CatsLifeZone.GetCenterOfZone.X, giant.GetPosition.X);
    }
}
