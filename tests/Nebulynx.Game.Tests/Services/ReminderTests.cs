/*
 * Checks when reminders are planned, shown and cleared as the player leaves and returns. The class
 * is itself the notification service: `Start` hands it to the game, `Show` and `ClearAll` record
 * what the game asks for, and both return `answer`, which a test can replace with a failed task.
 * The test framework creates a new instance for each case, so these records start empty.
 */
namespace Nebulynx.Game.Tests.Services;

public sealed class ReminderTests : INotificationService
{
    private static readonly Saves Playing = Saves.WithOpenedCats(3);

    private readonly List<Reminder> shown = [];
    private int clearings;
    private Task answer = Task.CompletedTask;

    private static IEnumerable<int> PendingIds => NotificationManager.Current.Pending.Select(next => next.Id);

    /// <summary>
    /// A level 0 bank is full after one hour and a level 4 bank after three and a half. The last
    /// row loses the focus without being minimised, which must count as being away as well.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, true)]
    [InlineData(4, 12600, true)]
    [InlineData(0, 3600, false)]
    public void A_player_who_is_away_is_reminded_when_the_bank_is_full_and_after_a_day(
        int bankLevel,
        int seconds,
        bool isMinimised
    )
    {
        using var game = Start(Playing.WithUpgrade(TypeImprovement.AutoCollectCoins, bankLevel));
        game.Run.SetFocus(false);
        game.Run.SetPaused(isMinimised);

        // Stops one second short, then takes that second, so the reminder may come neither early
        // nor late.
        game.Step(seconds - 1);
        Assert.Empty(shown);
        game.Step(1);
        Assert.Equal(Localizator.Translate("notification_text1"), Assert.Single(shown).Message);
        // Brings the total to 86399 seconds; the next step completes the day. A further day must
        // then add no third reminder.
        game.Step(86400 - seconds - 1);
        Assert.Single(shown);
        game.Step(1);
        game.Step(86400);
        Assert.Equal([1, 2], shown.Select(reminder => reminder.Id));
        Assert.Empty(Localizator.MissingKeys);

        // Notices stay up while the player is away and are cleared once on the return.
        Assert.Equal(0, clearings);
        game.Run.SetPaused(false);
        game.Run.SetFocus(true);
        game.Wait(1);
        Assert.Equal(1, clearings);
    }

    [Fact]
    public void Each_change_of_focus_starts_both_afresh_and_a_player_who_is_here_sees_neither()
    {
        using var game = Start(Playing);
        foreach (var hasFocus in new[] { false, true, false, true })
        {
            game.Run.SetFocus(hasFocus);
            // Four rounds of 3000 seconds exceed the hour together, but none does alone. Both
            // reminders stay pending only if each change of focus restarts them.
            game.Step(3000);
            Assert.Equal([1, 2], PendingIds);
        }

        game.Step(86400);
        Assert.Empty(PendingIds);
        Assert.Empty(shown);
        // They came due while the player was here, so they were dropped unseen and there was
        // nothing to clear.
        Assert.Equal(0, clearings);
    }

    [Fact]
    public void Coming_back_cancels_them_whatever_id_they_were_sent_with()
    {
        using var game = Start(Playing);
        // The requested id 33 is not used: the call returns its own number, 1.
        Assert.Equal(1, LocalNotification.SendNotification(33, 60, "", "", default, null, "", false, false));
        Assert.Equal([1], PendingIds);

        // Shorter than the 60 seconds the reminder needs, so it vanishes because the player came
        // back and not because it fired.
        game.Minimise(TimeSpan.FromSeconds(30));
        Assert.Empty(PendingIds);
    }

    [Theory]
    [InlineData(false, "no notification service")]
    [InlineData(true, "the daemon is gone")]
    public void A_missing_or_failing_service_costs_one_line_of_the_log(bool hasService, string complaint)
    {
        // Must be set before the service is called, as `Show` and `ClearAll` return this same
        // task.
        answer = Task.FromException(new IOException("the daemon is gone"));
        using var game = hasService ? Start(Playing) : TestGame.Start(Playing);
        game.Run.SetPaused(true);
        game.Step(3600);
        // Gives the failed task a chance to be noticed and logged.
        game.Wait(1);

        Assert.Single(game.Log, line => line.Message.Contains(complaint));
    }

    Task INotificationService.Show(Reminder reminder)
    {
        shown.Add(reminder);
        return answer;
    }

    Task INotificationService.ClearAll()
    {
        clearings++;
        return answer;
    }

    private TestGame Start(Saves saves) => TestGame.Start(saves, new() { Notifications = this });
}
