namespace Nebulynx.Game.Services;

/// <summary>Keeps two reminders pending: one for when an absence stops earning coins, one for the next day.</summary>
public sealed class NotificationController : Component
{
    private const long SecondsPerDay = 86400;

    public static long GetTime() =>
        (long)
            AbsenceEarnings
                .OfflineCap(ActiveUniverse.UpgradeLevel(TypeImprovement.AutoCollectCoins))
                .TotalSeconds;

    public static void AllNotificationActivation()
    {
        After4Hour(1);
        After24Hour(2);
    }

    public static void After4Hour(int id) =>
        SetNotification(id, GetTime(), Key.Localize.notificationText + id);

    public static void After24Hour(int id) =>
        SetNotification(id, SecondsPerDay, Key.Localize.notificationText + id);

    public static void SetNotification(int id, long time, string textLocalizeKey) =>
        LocalNotification.SendNotification(
            id,
            time,
            Localizator.Translate(Key.Localize.notificationTitle + id),
            Localizator.Translate(textLocalizeKey),
            SmallIcon.Cat,
            Art.Get("icons/app"),
            key: "",
            sound: true,
            vibrate: false
        );

    // The player may have turned to another window while the game was loading.
    protected override void OnFirstFrame()
    {
        if (!Run.Current.HasFocus)
            AllNotificationActivation();
    }

    protected override void OnFocus(bool hasFocus) => AllNotificationActivation();

    // A window can be minimised long after it lost the focus, and only then does the absence begin.
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            AllNotificationActivation();
    }

    protected override void OnDestroyed() => AllNotificationActivation();
}
