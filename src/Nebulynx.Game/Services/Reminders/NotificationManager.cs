namespace Nebulynx.Game.Services;

/// <summary>
/// Keeps the pending reminders, one to an id, and shows each when it falls due unless the player is here. Those
/// shown are taken back when the player returns.
/// </summary>
public sealed class NotificationManager
{
    private readonly INotificationService? service = Run.Find<LaunchOptions>()?.Notifications;
    private readonly List<Reminder> pending = [];
    private readonly Queue<Task> calls = [];
    private bool isShowingAny;

    private NotificationManager() => Run.Current.Heartbeat.Add(Persistent, Poll);

    public static NotificationManager Current => Run.GetOrCreate(static () => new NotificationManager());

    /// <summary>The earliest first.</summary>
    public IReadOnlyList<Reminder> Pending => pending;

    private static bool IsPlayerHere => Run.Current is { HasFocus: true, IsPaused: false };

    public void Schedule(Reminder reminder)
    {
        Cancel(reminder.Id);
        pending.Insert(pending.FindLastIndex(other => other.DueUtc <= reminder.DueUtc) + 1, reminder);
    }

    public void Cancel(int id) => pending.RemoveAll(reminder => reminder.Id == id);

    public void ClearAll()
    {
        isShowingAny = false;
        if (service is not null)
            calls.Enqueue(service.ClearAll());
    }

    private void Poll()
    {
        // A reminder has done its work once the player is back, and is not left for them to find.
        if (isShowingAny && IsPlayerHere)
            ClearAll();
        while (pending is [var next, ..] && next.DueUtc <= Clock.UtcNow)
        {
            pending.RemoveAt(0);
            if (!IsPlayerHere)
                Show(next);
        }
        while (calls.TryPeek(out var call) && call.IsCompleted)
            if (calls.Dequeue().Exception?.InnerException is { } failure)
                Log.Warning($"The notification service failed: {failure.Message}");
    }

    private void Show(Reminder reminder)
    {
        if (service is null)
            Log.Warning($"There is no notification service to show \"{reminder.Title}\".");
        else
        {
            calls.Enqueue(service.Show(reminder));
            isShowingAny = true;
        }
    }
}
