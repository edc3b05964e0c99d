/*
 * Turns a delay in seconds into a UTC due time and hands the reminder to the manager, which keeps
 * one per id. Sending and cancelling must therefore agree on the id. The launch queries read text
 * extras from the run's LaunchOptions and fall back to false, 0 or empty text when an extra is
 * missing or unreadable.
 */
namespace Nebulynx.Game.Services;

/// <summary>The game's way to the <see cref="NotificationManager"/>.</summary>
public static class LocalNotification
{
    private const int IdCount = 32;

    /// <returns>The id that cancels it: <paramref name="id"/> modulo 32.</returns>
    public static int SendNotification(
        int id,
        long delayInSec,
        string title,
        string message,
        SmallIcon smallIcon,
        Sprite? bigIcon,
        string key,
        bool sound,
        bool vibrate
    )
    {
        // Ids 32 apart share a slot: 33 becomes 1, and scheduling it replaces a pending 1.
        id %= IdCount;
        NotificationManager.Current.Schedule(
            new(id, Clock.UtcNow.AddSeconds(delayInSec), title, message)
            {
                SmallIcon = smallIcon,
                BigIcon = bigIcon,
                Key = key,
                Sounds = sound,
                Vibrates = vibrate,
            }
        );
        Log.Info($"Send notification {id}");
        return id;
    }

    /// <summary>
    /// Does not reduce the id, so pass the one that sending returned: 33 would miss the reminder
    /// kept as 1.
    /// </summary>
    public static void CancelNotification(int id) => NotificationManager.Current.Cancel(id);

    public static void CancelAllNotifications()
    {
        for (var id = 0; id < IdCount; id++)
            CancelNotification(id);
    }

    /// <summary>Takes back those that have been shown.</summary>
    public static void ClearAllNotifications() => NotificationManager.Current.ClearAll();

    public static bool IsLaunchedFromNotification() =>
        bool.TryParse(Extra("fromNotification"), out var was) && was;

    public static string GetNotificationKey() => Extra("key");

    public static long GetLaunchNotificationTime() =>
        long.TryParse(Extra("notificationTime"), out var time) ? time : 0;

    private static string Extra(string name) =>
        Run.Find<LaunchOptions>()?.Extras?.GetValueOrDefault(name) ?? "";
}
