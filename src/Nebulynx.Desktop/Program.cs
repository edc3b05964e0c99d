using System.CommandLine;
using Nebulynx.Desktop;

LaunchStamps.Enter();
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder that holds the save",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Usual,
};
var testScene = new Option<bool>("--test-scene")
{
    Description = "Opens the test scene for ads, analytics and reminders in place of the game",
};
var console = new Option<bool>("--console") { Description = "Shows the log; the ` key hides and shows it" };
var fps = new Option<bool>("--fps") { Description = "Shows the frame rate" };
var launchStamps = new Option<bool>(LaunchStamps.Option) { Hidden = true };

var command = new RootCommand("An idle merge game about cats in space.")
{
    dataFolder,
    testScene,
    console,
    fps,
    launchStamps,
};
command.SetAction(given =>
{
    if (given.GetValue(launchStamps))
        LaunchStamps.TurnOn();
    try
    {
        DesktopHost.Play(
            given.GetRequiredValue(dataFolder),
            new LaunchOptions
            {
                OpensTestScene = given.GetValue(testScene),
                ShowsConsole = given.GetValue(console),
                ShowsFrameRate = given.GetValue(fps),
            }
        );
        return 0;
    }
    catch (CannotStartException exception)
    {
        Console.Error.WriteLine($"{NebulynxGame.Title} cannot start: {exception.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();
