/*
 * Gives the second test scene one sample reminder to send, and ways to cancel or clear reminders.
 * The id returned on sending is kept for the single cancel.
 */
namespace Nebulynx.Game.Services;

/// <summary>Drives <see cref="LocalNotification"/> by hand.</summary>
public sealed class NotificatorExample : Component
{
    /// <summary>
    /// Holds the latest id only: after two sends, CancelNotification is given the second.
    /// </summary>
    private int sentId;

    public static void CancelAllNotification() => LocalNotification.CancelAllNotifications();

    public static void ClearNotifications() => LocalNotification.ClearAllNotifications();

    public void NotifyIn1Minute() =>
        sentId = LocalNotification.SendNotification(
            id: 0,
            delayInSec: 30,
            "NotificatorExample title",
            "NotificatorExample description",
            SmallIcon.Cat,
            Art.Get("icons/app"),
            key: "",
            sound: true,
            vibrate: false
        );

    public void CancelNotification() => LocalNotification.CancelNotification(sentId);
}
