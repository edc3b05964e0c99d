/*
 * Checks the helpers that turn amounts, times and regions into text, and the stack that hands out
 * reusable scene objects. The text depends on the language and progress of the running game, so
 * those tests start one first; the countdown needs none.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.State;

public sealed class GameHelperTests
{
    /// <summary>
    /// The unit is picked before rounding, so 999,999,999 reads 1000.00M and not 1.00B, though an
    /// amount just under 1e12 already reads 1.00T. T runs up to 1e18, where exponents take over,
    /// with two decimals even if one was asked for. Negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, true, "999")]
    [InlineData(0.125, true, "0.13")]
    [InlineData(-5000, true, "-5000")]
    [InlineData(1000, true, "1.00K")]
    [InlineData(1500, false, "1.5K")]
    [InlineData(999_999_999, true, "1000.00M")]
    [InlineData(2.5e9, false, "2.5B")]
    [InlineData(999_999_995_904, true, "1.00T")]
    [InlineData(999_999e12, true, "999999.00T")]
    [InlineData(1e18, true, "1.00e18")]
    [InlineData(9.2233e18, false, "9.22e18")]
    [InlineData(9.999e20, true, "1.00e21")]
    [InlineData(double.MaxValue, true, "1.80e308")]
    public void Money_is_written_short_and_in_the_language_of_the_game(
        double amount,
        bool twoDecimals,
        string english
    )
    {
        using var game = TestGame.StartRules();
        Assert.Equal(english, GameHelper.FormatPrice(amount, twoDecimals));
        Localizator.LocalizatorSetRussian();
        Assert.Equal(english.Replace('.', ','), GameHelper.FormatPrice(amount, twoDecimals));
    }

    /// <summary>
    /// 3909 seconds are 3600 + 300 + 9. Hours run on past 24, and a time already over reads as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(3909, "01:05:09")]
    [InlineData(360_000, "100:00:00")]
    [InlineData(-2, "00:00:00")]
    public void A_countdown_is_written_in_hours(int seconds, string text) =>
        Assert.Equal(text, GameHelper.GetTimeStringLikeTimer(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_region_is_named_after_its_fixed_or_chosen_planet()
    {
        using var game = TestGame.StartRules();
        // Region 0 has a fixed planet, which wins over the 3 stored here; region 1 has none and
        // takes it.
        Progress.SetSelectedPlanetId(0, 0, 3);
        Progress.SetSelectedPlanetId(0, 1, 3);
        Assert.Equal(
            [
                CatsAndUniversesDB.GetFixedPlanet(0, 0)!.name,
                SelectablePlanetsDB.GetPlanetWithId(3)!.planet.name,
                "Neutral",
            ],
            Enumerable.Range(0, 3).Select(region => GameHelper.GetPlanetName(0, region))
        );
    }

    [Fact]
    public void A_stack_hands_out_hidden_copies_and_grows_when_all_are_shown()
    {
        using var game = TestGame.StartRules();
        // With size 1, showing the only copy forces the next Get to make another. Get alone does
        // not use a copy up: until it is shown, the same one comes back.
        var stack = new GOStack<Box>(() => Persistent.AddBox(Color.White), size: 1);
        var first = stack.Get();
        Assert.Same(first, stack.Get());
        first.Node.SetActive(true);
        Assert.NotSame(first, stack.Get());
        stack.Reset();
        Assert.Same(first, stack.Get());
    }
}
