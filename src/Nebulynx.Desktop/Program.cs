using Nebulynx.Desktop;

LaunchStamps.Enter();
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
        Console.Error.WriteLine($"{NebulynxGame.Title} cannot start: {exception.Message}");
        return 1;
    }
}
