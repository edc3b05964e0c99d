/*
 * Checks that coins earned while the player was away are paid once, or twice over when doubled by
 * a video or by diamonds, however the popup is left. Tests mostly begin with ComeBack, which
 * plays, stays away for half an hour and waits for the welcome popup. Payments are then read as
 * whole absences: the balance divided by the income and by the length of the absence, so no test
 * needs to know the sum in coins. Later relaunches check that the payment was saved and is not
 * repeated.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class WelcomeBackTests
{
    private const int AbsentSeconds = 30 * 60;

    private static readonly Saves Young = Saves.WithOpenedCats(4).WithCats(3);

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>Counts the balance in absences; the seconds played meanwhile are lost in the rounding.</summary>
    private static double AbsencesPaid => AbsencesPaidAt(Wallet.CoinsPerSecond);

    /// <summary>
    /// Ten minutes is the shortest absence that gets the popup; the limit itself counts as long.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_long_absence_is_welcomed_with_a_popup(int minutes, bool welcomed)
    {
        using var game = TestGame.Start(Young);
        game.Relaunch(after: TimeSpan.FromMinutes(minutes));
        Assert.Equal(welcomed, game.Shows<StartCollectPopup>());
    }

    [Fact]
    public void Without_a_video_the_coins_can_be_taken_after_five_seconds()
    {
        using var game = ComeBack(Young);
        // Four seconds fall short of the five that must pass, so the tap after them is ignored.
        // The further 1.2 seconds end the count, yet the popup must stay open and pay nothing
        // until it is answered.
        game.Wait(4);
        game.TapTint();
        game.Wait(1.2);
        Assert.Equal((0, true), (AbsencesPaid, game.The<StartCollectPopup>().IsOpen));

        game.Press("reward_take");
        // A second tap while the popup is leaving must not pay again: the balance has to stay at
        // one absence.
        game.TapTint();
        game.WaitForPopupsToClose();
        Assert.Equal(1, AbsencesPaid);
    }

    [Fact]
    public void With_a_video_at_hand_the_count_is_over_at_once()
    {
        using var game = TestGame.Start(Young);
        // The video has to be ready before the absence. The game is then minimised rather than
        // relaunched, so it keeps that video when the player returns.
        game.WaitForVideo();
        game.Minimise(TimeSpan.FromSeconds(AbsentSeconds));
        game.WaitForPopup<StartCollectPopup>();

        game.TapTint();
        game.Wait(1);
        Assert.Equal(1, AbsencesPaid);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_doubles_them_even_if_minimised_meanwhile()
    {
        using var game = ComeBack(Young);
        game.TapVideoButton();
        game.CloseAd();
        // A video closed early neither pays nor uses up the offer, so the same button is tapped
        // again below.
        Assert.Equal(0, AbsencesPaid);

        game.TapVideoButton();
        game.Minimise(TimeSpan.FromSeconds(3));
        game.WatchVideo();
        game.WaitForPopupsToClose();
        Assert.Equal(2, AbsencesPaid);
    }

    /// <summary>
    /// One diamond short changes nothing and leaves the popup open. The exact price empties the
    /// purse, and with twice the price one half must remain.
    /// </summary>
    [Theory]
    [InlineData(StartCollectPopup.DiamondAmount - 1, StartCollectPopup.DiamondAmount - 1, 0)]
    [InlineData(StartCollectPopup.DiamondAmount, 0, 2)]
    [InlineData(StartCollectPopup.DiamondAmount * 2, StartCollectPopup.DiamondAmount, 2)]
    public void Diamonds_double_them_once(int diamonds, int left, int absences)
    {
        using var game = ComeBack(Young.WithDiamonds(diamonds));
        game.Press("Diamond price");
        // Asks for the doubling again right after the button, which could spend a second price
        // when the purse holds two.
        game.The<StartCollectPopup>().TakeX2byDiamonds();
        game.Wait(2);

        Assert.Equal((left, absences), ((int)Wallet.Diamonds, AbsencesPaid));
        Assert.Equal(absences == 0, game.Shows<StartCollectPopup>());
    }

    /// <summary>
    /// Leaving unanswered pays one absence, and leaving just after the doubling was paid for gives
    /// two, whichever way the game goes away.
    /// </summary>
    [Theory]
    [InlineData("closed", false, 1)]
    [InlineData("closed", true, 2)]
    [InlineData("minimised", false, 1)]
    [InlineData("minimised", true, 2)]
    [InlineData("killed after a save", false, 1)]
    [InlineData("killed after a save", true, 2)]
    public void Leaving_before_they_arrive_neither_loses_nor_repeats_them(
        string how,
        bool paysToDouble,
        int absences
    )
    {
        using var game = ComeBack(Young);
        if (paysToDouble)
            game.Press("Diamond price");

        if (how == "closed")
            game.Relaunch();
        else if (how == "minimised")
            game.Minimise(TimeSpan.FromSeconds(3));
        else
        {
            // Losing focus makes the game save, and opening it again without a proper close stands
            // for being killed afterwards.
            game.Run.SetFocus(false);
            game.Open();
        }
        game.WaitForPopupsToClose();
        Assert.Equal(absences, AbsencesPaid);

        // A repeated payment would show up as a larger balance after this second restart.
        game.Relaunch();
        Assert.Equal((absences, false), (AbsencesPaid, game.Shows<StartCollectPopup>()));
    }

    [Theory]
    [InlineData("closed", 30, "take", 1)]
    [InlineData("minimised", 30, "take", 1)]
    [InlineData("minimised", 30, "watch", 2)]
    [InlineData("closed", 9, "", 1)]
    public void An_absence_in_a_lesson_is_paid_once_the_lesson_is_over_with_a_welcome_if_it_was_long(
        string how,
        int minutes,
        string answer,
        int absences
    )
    {
        var away = TimeSpan.FromMinutes(minutes);
        using var game = TestGame.Start(Young.WithTutorialAt(TypeTutorialScenario.CatTap));
        if (how == "closed")
            game.Relaunch(after: away);
        else
            game.Minimise(away);
        // Restarts once more in the middle of the lesson: the absence must stay owed, with neither
        // coins nor popup yet.
        game.Relaunch();
        game.Wait(1);
        // The capsules of the absence hatch into cats that earn more, but the absence was earned by those before.
        var rate = Wallet.CoinsPerSecond;
        Assert.Equal((0, false), (AbsencesPaidAt(rate, away), game.Shows<StartCollectPopup>()));

        while (game.Lesson == TypeTutorialScenario.CatTap)
            game.TapUnderHand();
        game.Wait(1);
        // Nine minutes is below the limit for a welcome, so that absence is paid without a popup
        // and needs no answer.
        Assert.Equal(answer != "", game.Shows<StartCollectPopup>());
        if (answer == "take")
        {
            // No video is waited for here, so the five second count has to run out before the
            // coins can be taken.
            game.Wait(5);
            game.Press("reward_take");
        }
        else if (answer == "watch")
        {
            game.TapVideoButton();
            game.WatchVideo();
        }
        game.WaitForPopupsToClose();
        Assert.Equal(absences, AbsencesPaidAt(rate, away));
        game.Relaunch();
        Assert.Equal((absences, false), (AbsencesPaidAt(rate, away), game.Shows<StartCollectPopup>()));
    }

    [Fact]
    public void A_new_game_earns_nothing_while_it_is_away()
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(1).WithCats(0, 0).WithTutorialAt(TypeTutorialScenario.DragMerge)
        );
        game.Relaunch(after: TimeSpan.FromHours(1));
        game.Wait(1);
        game.Merge(0);
        game.WaitForPopup<NewCatPopup>();
        game.Press("new_cat_yes");
        game.WaitForPopupsToClose();

        // What the cats earned in the seconds of play, and nothing of the hour.
        Assert.InRange(Wallet.Coins, 0, 60 * Wallet.CoinsPerSecond);
        // Finishing the lesson must not bring up a welcome for the hour away either.
        Assert.False(game.Shows<StartCollectPopup>());
    }

    /// <summary>
    /// Without a given absence the half hour applies. At 2 coins a second 3600 coins are 3600 / 2 /
    /// 1800 = 1 absence, and 20 seconds of play add about 0.01, which rounding to one decimal
    /// removes. The rate must be the one the absence was earned at.
    /// </summary>
    private static double AbsencesPaidAt(float rate, TimeSpan? away = null) =>
        Math.Round(Wallet.Coins / rate / (away?.TotalSeconds ?? AbsentSeconds), 1);

    /// <summary>
    /// Returns with the popup open and its count just begun, so waits in the tests are measured
    /// from here. The caller disposes of the game.
    /// </summary>
    private static TestGame ComeBack(Saves saves)
    {
        var game = TestGame.Start(saves);
        game.Relaunch(after: TimeSpan.FromSeconds(AbsentSeconds));
        game.WaitForPopup<StartCollectPopup>();
        return game;
    }
}
