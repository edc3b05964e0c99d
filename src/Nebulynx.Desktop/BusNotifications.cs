/*
 * Shows game reminders through the Linux session bus and reports clicks on them. Find only builds
 * the object; the first Show opens the connection and subscribes to clicks through the lazy task,
 * and later calls await that same task. The numbers in shown join the paths: Show stores what the
 * daemon returns, ClearAll removes and closes them, and the click handler ignores a number that is
 * not among them.
 */
using System.Collections.Concurrent;
using Nebulynx.Game.Services;
using Tmds.DBus.Protocol;

namespace Nebulynx.Desktop;

/// <summary>Shows reminders through the desktop's notification daemon. The bus is left alone until the first.</summary>
internal sealed class BusNotifications : INotificationService, IDisposable
{
    private const string Daemon = "org.freedesktop.Notifications";
    private const string DaemonPath = "/org/freedesktop/Notifications";
    private const int IconSide = 96;
    private const int DaemonsOwnTimeout = -1;

    private readonly DBusConnection bus;
    /// <summary>
    /// Connect runs once, however many calls to Show await it. Its outcome stays in the task, so a
    /// failure to connect reaches later calls too.
    /// </summary>
    private readonly Lazy<Task> connected;

    /// <summary>The daemon's number for the latest showing of each reminder.</summary>
    private readonly ConcurrentDictionary<int, uint> shown = [];

    private BusNotifications(string address, Action onClicked) =>
        (bus, connected) = (new(address), new(() => Connect(onClicked)));

    /// <summary>Null where there is no such bus.</summary>
    /// <param name="onClicked">Called on another thread.</param>
    public static BusNotifications? Find(Action onClicked) =>
        OperatingSystem.IsLinux() && DBusAddress.Session is { Length: > 0 } address
            ? new(address, onClicked)
            : null;

    public async Task Show(Reminder reminder)
    {
        // Drawn before the first wait, while this is still the game's thread.
        var icon = reminder.BigIcon?.ToPixels(IconSide, IconSide);
        await connected.Value;
        shown[reminder.Id] = await bus.CallMethodAsync(Notify(reminder, icon), ReadNumber);
    }

    public async Task ClearAll()
    {
        // Keys is a snapshot, so entries can be removed during the loop, and TryRemove lets only
        // one of two overlapping calls close a number.
        foreach (var id in shown.Keys)
            if (shown.TryRemove(id, out var number))
                try
                {
                    await bus.CallMethodAsync(CloseNotification(number));
                }
                // Some daemons answer so for one that the player has already dismissed.
                catch (DBusErrorReplyException) { }
    }

    public void Dispose() => bus.Dispose();

    /// <summary>
    /// Takes just the first value of the body. In a reply to Notify that is everything; in
    /// ActionInvoked the action's key follows and is left unread.
    /// </summary>
    private static uint ReadNumber(Message message, object? state) => message.GetBodyReader().ReadUInt32();

    private async Task Connect(Action onClicked)
    {
        await bus.ConnectAsync();
        await bus.WatchSignalAsync(
            Daemon,
            DaemonPath,
            Daemon,
            "ActionInvoked",
            ReadNumber,
            (Notification<uint> click) =>
            {
                // The daemon's signal also reports clicks on other programs' notifications, so
                // only numbers held in shown count.
                if (click.HasValue && shown.Values.Contains(click.Value))
                    onClicked();
            },
            ObserverFlags.None
        );
    }

    private MessageBuffer Notify(Reminder reminder, byte[]? rgba)
    {
        Dictionary<string, VariantValue> hints = new() { ["suppress-sound"] = !reminder.Sounds };
        if (rgba is not null)
            hints["image-data"] = VariantValue.Struct(
                IconSide,
                IconSide,
                4 * IconSide,
                true,
                8,
                4,
                VariantValue.Array(rgba)
            );

        using var call = bus.GetMessageWriter();
        // The writes below must keep the order and types of this signature. The member name comes
        // from nameof, so renaming this method would change the call on the bus.
        call.WriteMethodCallHeader(Daemon, DaemonPath, Daemon, nameof(Notify), "susssasa{sv}i");
        call.WriteString(NebulynxGame.Title);
        // Zero, for a reminder not shown before, asks for a new notification; an earlier number
        // replaces that one in place.
        call.WriteUInt32(shown.GetValueOrDefault(reminder.Id));
        call.WriteString("");
        call.WriteString(reminder.Title);
        call.WriteString(reminder.Message);
        // Actions go in pairs of key and label; "default" is the key for a click on the
        // notification itself.
        call.WriteArray((string[])["default", NebulynxGame.Title]);
        call.WriteDictionary(hints);
        call.WriteInt32(DaemonsOwnTimeout);
        return call.CreateMessage();
    }

    private MessageBuffer CloseNotification(uint number)
    {
        using var call = bus.GetMessageWriter();
        call.WriteMethodCallHeader(Daemon, DaemonPath, Daemon, nameof(CloseNotification), "u");
        call.WriteUInt32(number);
        return call.CreateMessage();
    }
}
