/*
 * Checks what cats earn while the game runs and while the player is away. Running income is
 * measured as the change in Wallet.Coins over a known time, and absences are made with Relaunch
 * for a closed game or Minimise for one in the background. The cap on long absences is tested
 * directly on AbsenceEarnings.
 */
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.Field;

public sealed class IncomeTests
{
    [Fact]
    public void The_cats_of_all_planets_pay_once_a_second_and_once_in_a_long_frame()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithCats(6, 7, 7));
        var rate = ActiveUniverse.Cat(6).CoinPerSecond + 2 * ActiveUniverse.Cat(7).CoinPerSecond;
        var before = Wallet.Coins;

        // Five whole seconds fit into 5.5, so five payments are due. The single frame of 3.5
        // seconds adds just one more, which makes six.
        game.Wait(5.5);
        Assert.Equal(5.0 * rate, Wallet.Coins - before, tolerance: 0.01);
        game.Step(3.5);
        Assert.Equal(6.0 * rate, Wallet.Coins - before, tolerance: 0.01);
    }

    /// <summary>
    /// The doubled minutes are paid a second time and the cap limits both shares: 20 minutes with 5
    /// doubled pay 25, and 180 with 90 doubled pay 60 + 60 = 120. Bank levels 1 and 2 raise the cap
    /// to 120 and 150.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, 20)]
    [InlineData(20, 5, 0, 25)]
    [InlineData(20, 20, 0, 40)]
    [InlineData(180, 0, 0, 60)]
    [InlineData(180, 90, 0, 120)]
    [InlineData(180, 0, 1, 120)]
    [InlineData(180, 0, 2, 150)]
    public void An_absence_earns_up_to_its_cap(int minutes, int doubled, int bankLevel, int paidMinutes)
    {
        var absence = new Absence(TimeSpan.FromMinutes(minutes), TimeSpan.FromMinutes(doubled));
        // At a rate of 1 the coins equal the paid seconds.
        Assert.Equal(
            paidMinutes * 60,
            AbsenceEarnings.Coins(absence, AbsenceEarnings.OfflineCap(bankLevel), 1)
        );
    }

    [Theory]
    [InlineData(TypeTutorialScenario.X2Enable, true)]
    [InlineData(TypeTutorialScenario.RateUs, true)]
    [InlineData(TypeTutorialScenario.RateUs, false)]
    public void A_step_that_waits_unseen_does_not_cost_the_night(TypeTutorialScenario step, bool isClosed)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithTutorialAt(step));
        if (isClosed)
            game.Relaunch(after: TimeSpan.FromHours(8));
        else
            game.Minimise(TimeSpan.FromHours(8));

        Assert.True(TutorialController.Instance.IsTutorialActive());
        game.WaitForPopup<StartCollectPopup>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_short_absence_is_priced_without_the_booster_that_doubles_part_of_it(bool isClosed)
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(8).WithCats(7).WithTimer(TypeTimer.DoubleCoinsTimer, 60)
        );
        var before = Wallet.Coins;
        if (isClosed)
            game.Relaunch(after: TimeSpan.FromMinutes(5));
        else
            game.Minimise(TimeSpan.FromMinutes(5));

        // Five minutes are 300 seconds and the booster doubles 60 of them, which makes 360.
        // Pricing the whole absence at the doubled rate would give 600.
        Assert.InRange((Wallet.Coins - before) / ActiveUniverse.Cat(7).CoinPerSecond, 357, 363);
    }
}
