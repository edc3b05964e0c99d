namespace Nebulynx.Game.Services;

/// <summary>The system's notifications. Neither call may keep a frame waiting; a failure goes into the task.</summary>
public interface INotificationService
{
    Task Show(Reminder reminder);

    /// <summary>Takes back those that are still on show.</summary>
    Task ClearAll();
}
