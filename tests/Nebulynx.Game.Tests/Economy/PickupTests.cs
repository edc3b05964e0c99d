/*
 * Follows pickups from their fall to a tap or a burst, and checks what the spawner does when
 * several are asked for. Pickups come from the spawner's Show or Create methods, are found again
 * through GetActive, and hold the static flag isBonusSpawned while they last. Offers may be
 * refused, whereas earned rewards are kept until they can be dropped. The tests run real frames,
 * because both the fall and the countdown take place in them.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class PickupTests
{
    private static readonly Saves TwoPlanets = Saves.WithOpenedCats(8).WithCats();

    [Fact]
    public void A_pickup_falls_out_of_reach_then_counts_down_and_bursts()
    {
        using var game = TestGame.Start(TwoPlanets);
        var pickup = game.Spawner.Show(SpawnBonusType.Task, new(1, 0.4f), withAnim: true);
        // Still falling at this point, so a finger must not be able to reach it.
        game.Wait(0.7);
        Assert.False(game.Finger.CanTap(pickup));

        game.WaitForPickup(SpawnBonusType.Task);
        // It comes to rest at height 0 although it was placed at 0.4, and the clock starts at 15
        // on landing.
        Assert.Equal((new Vector2(1, 0), "15"), (pickup.Node.Position, ClockOf(pickup)));
        // With 0.1 seconds left the clock still reads 1, so it rounds up and never shows 0 before
        // the burst. Another 0.2 seconds take it past the end.
        game.Wait(14.9);
        Assert.Equal(("1", true), (ClockOf(pickup), BonusSpawnerController.isBonusSpawned));
        game.Wait(0.2);
        Assert.Empty(game.Spawner.GetActive());
        Assert.False(BonusSpawnerController.isBonusSpawned);
        Assert.Contains("sounds/burst", game.Device.Heard);
    }

    [Theory]
    [InlineData(SpawnBonusType.x2, typeof(SBDoubleCoinsForAdsPopup))]
    [InlineData(SpawnBonusType.x4, typeof(SBDoubleCoinsForAdsPopup))]
    [InlineData(SpawnBonusType.MoreCapsules, typeof(SBMoreCapsulesForAdsPopup))]
    [InlineData(SpawnBonusType.Task, typeof(TaskPopup))]
    [InlineData(SpawnBonusType.ClickBank, typeof(ClickBankPopup))]
    [InlineData(SpawnBonusType.DiamondBowl, typeof(DiamondBowlPopup))]
    public void A_tap_opens_what_the_pickup_stands_for(SpawnBonusType kind, Type popup)
    {
        // Quadruple income is only offered on top of double.
        using var game = TestGame.Start(
            kind == SpawnBonusType.x4 ? TwoPlanets.WithTimer(TypeTimer.DoubleCoinsTimer, 60) : TwoPlanets
        );
        game.Spawner.Show(kind, new(0, -2), withAnim: true);
        game.TapPickup(kind);
        // Waits for any popup and then compares the exact type, so a wrong popup fails here with
        // its name and not as a timeout.
        Assert.IsType(popup, game.WaitForPopup<BasePopup>());
        Assert.Empty(game.Spawner.GetActive());
    }

    [Fact]
    public void During_a_journey_offers_are_refused_and_what_was_earned_waits_for_the_arrival()
    {
        using var game = TestGame.Start(TwoPlanets);
        var spawner = game.Spawner;
        GuiController.Instance.GoToNextScreen();
        game.WaitUntil(() => GameController.Instance.IsChangingRegion);

        // Offers made during the journey are refused outright and not queued, which is why neither
        // kind appears in the list after arrival.
        Assert.False(spawner.CreateTaskBonus() || spawner.CreateDoubleCoinsBonus());
        spawner.CreateDailyRewardBonus(0);
        // Two task rewards are asked for but only one silver pickup is expected later, so five
        // requests give four pickups.
        spawner.CreateTaskReward(101);
        spawner.CreateTaskReward(103);
        spawner.CreateClickBankBonus();
        spawner.CreateDiamondBowlBonus();
        Assert.Empty(spawner.GetActive());

        // The second brings the arrival. New offers are still refused then, because the rewards
        // that waited now occupy the field.
        game.Wait(1);
        Assert.False(
            spawner.CreateDoubleCoinsBonus()
                || spawner.CreateX4CoinsBonus()
                || spawner.CreateMoreCapsulesBonus()
        );
        Assert.Equal(
            [
                SpawnBonusType.DailyReward,
                SpawnBonusType.TaskRewardSilver,
                SpawnBonusType.ClickBank,
                SpawnBonusType.DiamondBowl,
            ],
            spawner.GetActive().Select(pickup => pickup.BonusType)
        );
        game.Wait(SpawnBonus.SecondsToBurst + 1);
        Assert.Empty(spawner.GetActive());
        Assert.False(BonusSpawnerController.isBonusSpawned);
    }

    [Theory]
    [InlineData("tapped", 0)]
    [InlineData("left alone", 1)]
    [InlineData("left behind in mid-air", 1)]
    public void Whoever_asked_for_a_pickup_hears_once_that_it_was_missed(string fate, int expected)
    {
        using var game = TestGame.Start(TwoPlanets);
        var missed = 0;
        // Counts calls instead of setting a flag, so a callback that fires twice is noticed.
        game.Spawner.CreateClickBankBonus(() => missed++);
        if (fate == "tapped")
            game.TapPickup(SpawnBonusType.ClickBank);
        else if (fate == "left behind in mid-air")
            PlayerData.PlayerProgressData.ChangeUniverseEvent();

        // More than two countdowns of 15 seconds, leaving time for a late or repeated call to show
        // up.
        game.Wait(32, frameSeconds: 0.1);
        Assert.Equal((expected, 0), (missed, game.Spawner.GetActive().Count));
    }

    [Fact]
    public void A_second_drop_of_a_kind_takes_over_the_pickup_and_its_countdown()
    {
        using var game = TestGame.Start(TwoPlanets);
        List<int> opened = [];
        DailyRewardBonus.DailyRewardOpenedEvent.Add(game.Spawner, (id, _) => opened.Add(id));
        game.Spawner.CreateDailyRewardBonus(0);
        game.Wait(5.5);
        game.Spawner.CreateDailyRewardBonus(3);

        var pickup = game.WaitForPickup(SpawnBonusType.DailyReward);
        // The clock reads 10 and not 15: the second drop changes the reward but lets the running
        // countdown go on from 5.5 seconds in.
        Assert.Equal("10", ClockOf(pickup));
        // Grips the pickup and pulls it away. Even as a drag this must open it once, with the id
        // of the second drop and not the first.
        var grip = game.Finger.PointOn(pickup)!.Value;
        game.Finger.Drag(grip, grip + new Vector2(0, 200));
        Assert.Equal([3], opened);
    }

    /// <summary>
    /// Relies on the pickup having exactly one text below it, because Single throws on none or
    /// several.
    /// </summary>
    private static string ClockOf(SpawnBonus pickup) => pickup.Node.FindAll<Text>().Single().Content;
}
