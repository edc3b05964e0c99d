/*
 * Checks how popups, the tint behind them and the money bar behave together, from opening through
 * an answer to closing. Tests open popups through the GuiController, answer them by tapping the
 * tint, pressing buttons or calling the popup, and read the outcome from events, the popup count
 * and what the finger can reach. Listen turns a popup's events into a list of words whose order
 * can be compared.
 */
namespace Nebulynx.Game.Tests.Floor;

public sealed class PopupTests
{
    private static readonly Saves Young = Saves.WithOpenedCats(4);

    /// <summary>
    /// Looked up at each use, since a stored reference would keep the controller of whichever game
    /// came first.
    /// </summary>
    private static GuiController Gui => GuiController.Instance;

    [Fact]
    public void The_first_popup_waits_for_the_tint_and_a_second_comes_at_once()
    {
        using var game = TestGame.Start(Young);
        var first = Gui.OpenDoubleCoinsPopup();
        game.Wait(0.25);
        Assert.Equal(0, first.Node.Alpha);

        // At this moment the popup is still invisible, and the tap must not dismiss it: a quarter
        // of a second later it is open.
        game.TapTint();
        game.Wait(0.25);
        Assert.True(first.IsOpen);

        var second = Gui.OpenNoDiamondsPopup();
        game.Wait(0.2);
        Assert.True(second.IsOpen);
        // With two popups open the query gives the earlier one, even though its buttons are out of
        // reach.
        Assert.Same(first, Gui.GetActivePopup<BasePopup>());
        Assert.DoesNotContain(first.Node.FindAll<KitButton>(), game.Finger.CanTap);
    }

    [Fact]
    public void One_tap_on_the_tint_declines_a_dropped_popup_and_confirms_a_grown_one()
    {
        using var game = TestGame.Start(Young);
        List<int> counts = [];
        BasePopup.CountPopupsChangedEventForScenario.Add(Gui, counts.Add);
        var dropped = Listen(Gui.OpenDoubleCoinsPopup());
        Gui.OpenNoGoodsInformation("Unavailable_Info");
        // Listening starts only after the popup has grown, so "opened" is missing from its list
        // below.
        var grown = Listen(game.WaitForPopup<NoGoodsInformationPopup>());

        game.TapTint();
        game.WaitForPopupsToClose();
        Assert.Equal(["opened", "no", "closed"], dropped);
        Assert.Equal(["yes", "closed"], grown);
        // Two openings and two closings; the single tap answers both popups.
        Assert.Equal([1, 2, 1, 0], counts);
        Assert.Null(Gui.GetActivePopup<BasePopup>());
    }

    [Fact]
    public void A_popup_is_answered_once()
    {
        using var game = TestGame.Start(Young);
        var heard = Listen(Gui.OpenDoubleCoinsPopup());
        var popup = game.WaitForPopup<NoticePopup>();

        popup.PressYes();
        // The tint would count as a "no" and the calls after it as further answers, but the first
        // answer has settled the popup and nothing more may be heard.
        game.TapTint();
        popup.PressYes();
        popup.PressNo();
        popup.Close();
        game.WaitForPopupsToClose();
        Assert.Equal(["opened", "yes", "closed"], heard);
    }

    [Fact]
    public void The_tint_covers_the_screen_until_the_last_popup_has_gone()
    {
        using var game = TestGame.Start(Young);
        var plus = game.The<MoneyInformationPanel>().DiamondPlus;
        Gui.OpenDoubleCoinsPopup();
        game.WaitForPopup<NoticePopup>().Close();
        game.WaitUntil(() => BasePopup.GetCountPopups == 0);

        // Opened while the tint is fading out.
        Gui.OpenSettingsPopup();
        game.WaitForPopup<SettingsPopup>();
        // Long enough for the fade begun by the first popup to run out. Had the second not called
        // it off, the plus would be uncovered by now.
        game.Wait(1);
        Assert.False(game.Finger.CanTap(plus));

        game.Press("Close");
        game.WaitForPopupsToClose();
        Assert.True(game.Finger.CanTap(plus));
    }

    [Fact]
    public void A_popup_about_money_keeps_the_bar_over_the_tint_without_its_plus()
    {
        using var game = TestGame.Start(Young);
        var plus = game.The<MoneyInformationPanel>().DiamondPlus;
        Gui.OpenNoCoinsPopup();
        game.WaitForPopup<NoCoinsPopup>();
        Assert.Equal((true, false), (Gui.GuiUnblurController.IsLifted, plus.Node.IsActive));

        game.TapTint();
        game.WaitForPopupsToClose();
        Assert.Equal((false, true), (Gui.GuiUnblurController.IsLifted, plus.Node.IsActive));
    }

    /// <summary>
    /// Returns at once with a list that goes on filling as events arrive. Call it straight after
    /// opening if "opened" matters.
    /// </summary>
    private static List<string> Listen(BasePopup popup)
    {
        List<string> heard = [];
        popup.OpenedEvent.Add(Gui, () => heard.Add("opened"));
        popup.YesEvent.Add(Gui, () => heard.Add("yes"));
        popup.NoEvent.Add(Gui, () => heard.Add("no"));
        popup.ClosedEvent.Add(Gui, _ => heard.Add("closed"));
        return heard;
    }
}
