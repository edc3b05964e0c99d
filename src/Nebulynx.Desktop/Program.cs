using Nebulynx.Desktop;

LaunchStamps.Enter();
LinuxQuirks.KeepHeapSmall();
return GameCommandLine.Run(args, Play);

static int Play(GameArguments given)
{
    if (given.TellsLaunchStages)
        LaunchStamps.TurnOn();
    try
    {
        DesktopHost.Play(given.DataFolder, given.Options);
        return 0;
    }
    catch (CannotStartException exception)
    {
        TellCannotStart($"{NebulynxGame.Title} cannot start: {exception.Message}");
        return 1;
    }
}

static unsafe void TellCannotStart(string message)
{
    Console.Error.WriteLine(message);
    // The program for Windows has no console, so there nobody would see the line.
    if (OperatingSystem.IsWindows())
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, NebulynxGame.Title, message, null);
}
