/*
 * Starts the parts of the game in an order that overlaps the slow ones, then turns frames until a
 * quit signal arrives or the window is closed. The icon and the run are built on pool threads
 * while this thread opens the window; both are joined here, the icon only after the first frame.
 * The using declarations unwind in reverse, so the loop and run go before the window, speaker and
 * folder claim.
 */
namespace Nebulynx.Desktop;

/// <summary>Puts the window, the loudspeaker and the data folder together and plays until told to stop.</summary>
internal static class DesktopHost
{
    public static void Play(DirectoryInfo dataFolder, LaunchOptions options)
    {
        Renderer.Preload();
        using var signals = new QuitSignals();
        // Claimed before the run is built and released after it is disposed, so no other copy gets
        // the folder while this run can still save.
        using var claim = DataFolder.Claim(dataFolder);
        var content = LocateContent();

        // The first drawing takes long to read, so that is done while the window opens.
        var icon = Task.Run(() =>
            content.Sprite("icons/app").ToPixels(GameWindow.IconSide, GameWindow.IconSide)
        );
        using var video = GameWindow.StartVideo();
        using var speaker = Speaker.Open();

        // Making the window keeps this thread waiting on the display for about 60 ms, so the run is built meanwhile.
        GameWindow? shownWindow = null;
        // A click on a notification arrives on another thread, hence the volatile read. Until the
        // window has been made the field is null and the click does nothing.
        var starting = Task.Run(() =>
            StartRun(dataFolder, claim, content, speaker, options, () =>
                Volatile.Read(ref shownWindow)?.ComeForward()
            )
        );
        using var window = shownWindow = new GameWindow();
        LaunchStamps.Say("window");
        // Unlike Result, this rethrows the task's own exception unwrapped, so a
        // CannotStartException would still reach the caller as one.
        var started = starting.GetAwaiter().GetResult();
        using var notifications = started.Notifications;
        using var run = started.Run;
        run.MakeCurrent();
        LaunchStamps.Say("run");
        if (!window.IsAccelerated)
            Log.Warning("There is no OpenGL, so the game is drawn on the CPU.");

        using var loop = new FrameLoop(window, run, speaker);
        loop.Frame();
        LaunchStamps.Say(LaunchStamps.FirstFrame);
        window.SetIcon(icon.Result);
        while (!signals.Received && !loop.IsClosed)
            loop.Turn();
        // Both ways out of the loop come through here, while the run, its window and the folder
        // claim are all still alive.
        run.Quit();
    }

    private static (Run Run, BusNotifications? Notifications) StartRun(
        DirectoryInfo dataFolder,
        FolderClaim claim,
        ContentLibrary content,
        Speaker? speaker,
        LaunchOptions options,
        Action onCalledForward
    )
    {
        var notifications = BusNotifications.Find(onClicked: onCalledForward);
        var run = new Run(
            new Platform
            {
                Time = TimeProvider.System,
                Seed = Random.Shared.Next(),
                DataFolder = dataFolder.FullName,
                CheckDataFolder = () =>
                    claim.HoldsFolder() ? null : new(WriteRefusal.Reason.FolderTaken, dataFolder.FullName),
                Content = content,
                Device = new DesktopDevice(),
                Audio = speaker?.Mixer,
                LogSink = new ErrorOutput().Write,
            }
        );
        if (speaker is null)
            Log.Warning("There is no audio device, so the game is silent.");
        NebulynxGame.Start(run, options with { Notifications = notifications });
        return (run, notifications);
    }

    private static ContentLibrary LocateContent()
    {
        try
        {
            return ContentLibrary.Locate();
        }
        catch (DirectoryNotFoundException)
        {
            // Program prints this type as one plain line and exits with 1.
            throw new CannotStartException("its content folder is missing.");
        }
    }
}
