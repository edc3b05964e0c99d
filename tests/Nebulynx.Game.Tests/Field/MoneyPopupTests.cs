/*
 * Checks the coins and diamonds that pop up over the field: their look, how long they stay, where
 * they are placed and when they pay. The tests take objects from MoneyObjectsPool and show them
 * directly, or tap a cat to make the game do it. Most then step through the short life of the
 * popup with Wait. Coins are judged by the texts on screen, and diamonds by the balance in the
 * player's resources.
 */
using System.Globalization;

namespace Nebulynx.Game.Tests.Field;

public sealed class MoneyPopupTests
{
    /// <summary>
    /// With no diamonds at the start, the balance equals what the popups of a test have paid.
    /// </summary>
    private static readonly Saves Penniless = Saves.WithOpenedCats(3).WithDiamonds(0);

    private static ulong Diamonds => PlayerData.PlayerResourcesData.Diamonds;

    [Theory]
    [InlineData(null, "#FFFFFF", "icons/coin")]
    [InlineData(TypeTimer.DoubleCoinsTimer, "#62D653", "icons/coin-double")]
    [InlineData(TypeTimer.x4CoinsTimer, "#E24BB4", "icons/coin")]
    public void A_coin_shows_the_running_booster(TypeTimer? booster, string color, string icon)
    {
        using var game = TestGame.Start(booster is { } timer ? Penniless.WithTimer(timer, 60) : Penniless);
        var coin = MoneyObjectsPool.GetCoinObject();
        coin.Show(Vector2.Zero, "+77");

        var info = coin.Node.FindAll<CoinObjectInfoAlpha>().Single();
        Assert.Equal((color, Art.Get(icon)), (info.Amount.Color.Hex, info.Icon.Sprite));
        // The text is still there after 0.9 seconds and gone after 1.1.
        game.Wait(0.9);
        Assert.True(game.ShowsText("+77"));
        game.Wait(0.2);
        Assert.False(game.ShowsText("+77"));
    }

    [Fact]
    public void Long_amounts_at_the_edges_of_the_field_stay_in_sight()
    {
        using var game = TestGame.Start(Penniless);
        for (var coin = 0; coin < 10; coin++)
        {
            MoneyObjectsPool.GetCoinObject().Show(CatsLifeZone.Area.Min, "+888.88M");
            MoneyObjectsPool.GetCoinObject().Show(CatsLifeZone.Area.Max, "+888.88M");
        }

        // Ten looks 0.1 seconds apart cover nearly the whole life of the coins, so a text that
        // drifts out of sight later is caught as well.
        for (var glance = 0; glance < 10; glance++)
        {
            game.Wait(0.1);
            Assert.Empty(TextAudit.Of(game));
        }
    }

    [Fact]
    public void Quick_taps_on_a_cat_add_up_in_amounts_that_never_cover_each_other()
    {
        using var game = TestGame.Start(Penniless.WithCats(2));
        var cat = game.Cats.Single();
        game.Finger.Tap(cat);
        var oneTap = Amounts(game).Single().Content;

        var largest = 0.0;
        for (var tap = 0; tap < 24; tap++)
        {
            game.Finger.Tap(cat);
            game.Wait(0.07);
            var shown = Amounts(game).ToList();
            // Each text is compared with the ones after it, so a pair is checked once and no text
            // meets itself.
            foreach (var (index, text) in shown.Index())
                Assert.DoesNotContain(shown.Skip(index + 1), other =>
                    text.Node.ScreenRect.Overlaps(other.Node.ScreenRect)
                );
            // The leading plus sign is cut off before parsing.
            largest = Math.Max(
                largest,
                shown.Max(text => double.Parse(text.Content[1..], CultureInfo.InvariantCulture))
            );
        }
        // An amount above that of a single tap shows that quick taps were summed.
        Assert.True(largest > double.Parse(oneTap[1..], CultureInfo.InvariantCulture));
    }

    private static IEnumerable<Text> Amounts(TestGame game) =>
        game.VisibleTexts().Where(text => text.Content.StartsWith('+'));

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_diamond_pays_as_it_lands_and_jumps_away_from_the_edge(bool addToDiamonds, ulong paid)
    {
        using var game = TestGame.Start(Penniless);
        var diamond = MoneyObjectsPool.GetDiamondObject();
        diamond.Show(new(3, 0), 3, addToDiamonds);

        game.Wait(0.8);
        // Payment falls between 0.8 and 1 second after the diamond appears, and not when it is
        // shown.
        Assert.Equal(0ul, Diamonds);
        game.Wait(0.2);
        Assert.Equal(paid, Diamonds);
        // Shown at X 3, the diamond has moved inwards by 0.5 to 1 when it lands.
        Assert.InRange(diamond.Node.Children[0].WorldPosition.X, 2, 2.5);
        game.Wait(1.3);
        Assert.Equal((paid, false), (Diamonds, diamond.Node.IsActive));
    }

    [Fact]
    public void A_diamond_in_the_air_is_paid_once_across_a_pause_and_is_saved_by_a_quit()
    {
        using var game = TestGame.Start(Penniless);
        MoneyObjectsPool.GetDiamondObject().Show(Vector2.Zero, 1, addToDiamonds: true);
        // Going to the background pays the diamond early and saves it. The game then runs on past
        // the landing, which must not pay again.
        game.Minimise(TimeSpan.FromSeconds(2));
        Assert.Equal(1ul, game.Saved!.ResourcesData.Diamonds);
        game.Wait(3);

        MoneyObjectsPool.GetDiamondObject().Show(Vector2.Zero, 10, addToDiamonds: true);
        game.Relaunch();

        // The sum is 1 from the first diamond and 10 from the one cut off by the relaunch. A
        // double payment would show up here.
        Assert.Equal(11ul, Diamonds);
    }
}
