/*
 * Tests the popup that presents a newly found cat: its name and planet count, its diamond, and the
 * advertisement that may follow. Cat ids count from zero, so a save with n opened cats shows the
 * id n - 1. The diamond is paid only after a delay, and most cases here tap, close or quit within
 * or around that gap.
 */
namespace Nebulynx.Game.Tests.Ui;

public sealed class NewCatPopupTests
{
    private static GuiController Gui => GuiController.Instance;
    private static double Diamonds => PlayerData.PlayerResourcesData.Diamonds;

    /// <summary>
    /// The count starts again after six cats, so the seventh gives 1/6. For the 25th no progress
    /// bar may be active, and SingleOrDefault then yields the expected null.
    /// </summary>
    [Theory]
    [InlineData(2, "2/6")]
    [InlineData(6, "6/6")]
    [InlineData(7, "1/6")]
    [InlineData(25, null)]
    public void It_names_the_cat_and_counts_those_found_on_its_planet(int opened, string? progress)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(opened));
        Gui.OpenNewCatPopup().SetCatInfo(opened - 1);
        var popup = game.WaitForPopup<NewCatPopup>();

        Assert.True(
            game.ShowsText(Localizator.Translate(CatsAndUniversesDB.GetChangingCatName(0, opened - 1)))
        );
        Assert.Equal(
            progress,
            popup.Node.FindAll<ProgressBar>().SingleOrDefault(bar => bar.Node.IsActive)?.Label.Content
        );
    }

    [Fact]
    public void It_pays_one_diamond_when_that_lands_however_often_it_is_tapped()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithDiamonds(0));
        List<int> announced = [];
        NewCatPopup.NewCatPopupClosedEvent.Add(Gui, announced.Add);
        Gui.OpenNewCatPopup().SetCatInfo(3);
        var popup = game.WaitForPopup<NewCatPopup>();

        // The position is kept because the second tap must hit the same spot whatever the first
        // one did.
        var button = popup.Node.FindAll<PushButton>().Single().Node.ScreenPosition;
        game.Finger.Tap(button);
        game.Finger.Tap(button);
        game.TapTint();
        popup.Close();
        // After two taps, a tap beside it and a direct Close, nothing is paid yet and the popup is
        // not closing.
        Assert.Equal((0, false), (Diamonds, popup.IsClosing));

        game.WaitForPopupsToClose();
        Assert.Equal(1, Diamonds);
        Assert.Equal([3], announced);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void An_advertisement_may_follow_any_cat_but_the_seventh(int opened, bool isShown)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(opened), new() { Ads = new() });
        Gui.OpenNewCatPopup().SetCatInfo(opened - 1);
        // Waits until the general conditions for an advertisement hold, so that only the number of
        // the cat can decide the outcome.
        game.WaitUntil(AdsBehaviour.isInterstitialConditionsAllow, withinSeconds: 100);

        game.Press("new_cat_yes");
        game.Wait(0.2);
        Assert.Equal(isShown, game.Shows<AdCard>());
    }

    /// <summary>
    /// Unanswered, the diamond must arrive through the relaunch; answered, the relaunch must not
    /// add a second one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_diamond_outlasts_a_quit_and_is_paid_once(bool isAnswered)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithDiamonds(0));
        Gui.OpenNewCatPopup().SetCatInfo(3);
        game.WaitForPopup<NewCatPopup>();
        if (isAnswered)
        {
            game.TapTint();
            game.WaitForPopupsToClose();
        }

        game.Relaunch();
        Assert.Equal(1, Diamonds);
    }

    [Fact]
    public void Two_closed_by_one_tap_each_pay()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(4).WithDiamonds(0));
        Gui.OpenNewCatPopup().SetCatInfo(2);
        Gui.OpenNewCatPopup().SetCatInfo(3);
        game.WaitForPopup<NewCatPopup>();

        // A single tap has to settle both popups, each with its own diamond.
        game.TapTint();
        game.WaitForPopupsToClose();
        Assert.Equal(2, Diamonds);
    }
}
