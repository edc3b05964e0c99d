/*
 * Pets a single cat and follows the combo meter through its fill, its cheers and its bonus. The
 * tests read the level from ComboTapController and what the player sees from ComboMeter and the
 * texts on screen. Timing matters: the waits between taps decide whether a tap continues a series
 * or begins one.
 */
namespace Nebulynx.Game.Tests.Field;

public sealed class ComboTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets a fresh game and Dispose
    /// ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Start(Saves.WithOpenedCats(4).WithCats(3));

    private static ComboTapController Combo => ComboTapController.Instance;
    private static int Bonuses => PlayerData.PlayerStatisticData.ComboBonusCount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_second_tap_of_a_series_shows_the_meter()
    {
        game.PetCat();
        // After 1.6 seconds the series is over, so the next tap counts as a first one again and
        // shows nothing.
        game.Wait(1.6);
        game.PetCat();
        Assert.False(game.Shows<ComboMeter>());

        game.PetCat();
        Assert.True(game.ShowsText("Keep tapping!"));
        game.Wait(1);
        Assert.False(game.Shows<ComboMeter>());
    }

    [Fact]
    public void A_pause_keeps_the_level_but_starts_a_new_series()
    {
        game.PetCatUntil(() => Combo.CurrentFill > 0.7f);
        Assert.True(game.ShowsText("Almost there!"));
        game.Wait(1.6);
        Assert.False(game.ShowsText("Almost there!"));

        var level = Combo.CurrentFill;
        game.PetCat();
        // The first tap of the new series must not lift the fill above the level it had after the
        // pause.
        Assert.InRange(Combo.CurrentFill, 0.3f, level);
    }

    [Fact]
    public void A_meter_at_rest_folds_away_and_comes_back_with_its_cheer()
    {
        game.PetCatUntil(() => Combo.CurrentFill > 0.75f);
        game.Wait(2);
        Assert.False(game.Shows<ComboMeter>());
        // The meter is hidden although its fill is still above 0.2, so visibility and level are
        // separate things.
        Assert.True(Combo.CurrentFill > 0.2f);

        game.PetCat();
        Assert.False(game.Shows<ComboMeter>());
        game.PetCat();
        game.Wait(0.3);
        Assert.True(game.Shows<ComboMeter>());
        Assert.True(game.ShowsText("Faster!"));

        game.PetCatUntil(() => Bonuses == 1);
        game.Wait(1);
        Assert.True(game.Shows<ComboMeter>());
        game.Wait(2.5);
        Assert.False(game.Shows<ComboMeter>());
        Assert.True(Combo.CurrentFill > 0.5f);
    }

    [Fact]
    public void A_full_meter_pays_fifty_seconds_once_and_must_run_empty_before_the_next()
    {
        var wallet = PlayerData.PlayerResourcesData;
        var (credits, announced) = (new List<double>(), 0);
        wallet.AddMoneyEvent.Add(Combo, (coins, _) => credits.Add(coins));
        Combo.ComboDone.Add(Combo, () => announced++);

        game.PetCatUntil(() => Bonuses == 1);
        game.Wait(0.7);
        Assert.True(game.ShowsText(GameHelper.FormatPrice(50 * wallet.CoinsPerSecond)));
        Assert.True(game.All<CoinObjectScript>().Count() >= 20);

        // Petting goes on while the meter drains, which would expose a second bonus paid on the
        // way down.
        game.PetCatUntil(() => Combo.CurrentFill == 0);
        Assert.Single(credits, 50.0 * wallet.CoinsPerSecond);
        Assert.Equal((1, 1), (Bonuses, announced));

        game.PetCatUntil(() => Combo.CurrentFill > 0.2f);
        Assert.Equal(1, game.The<ComboMeter>().Node.Alpha);
        game.PetCatUntil(() => Bonuses == 2);
    }

    /// <summary>
    /// The cases 0.29 and 0.3 pin the border: a stage begins exactly at its own fill.
    /// </summary>
    [Theory]
    [InlineData(0, "Tap a cat!")]
    [InlineData(0.29f, "Keep tapping!")]
    [InlineData(0.3f, "Faster!")]
    [InlineData(0.6f, "Almost there!")]
    public void The_cheer_follows_the_level(float fill, string cheer) =>
        Assert.Equal(cheer, Localizator.Translate(StageSettings.Load().StageAt(fill).LocalizedKey));
}
