using System.CommandLine;
using Nebulynx.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder that holds the save",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Usual,
};

var command = new RootCommand("An idle merge game about cats in space.") { dataFolder };
command.SetAction(given =>
{
    try
    {
        DesktopHost.Play(given.GetRequiredValue(dataFolder), new LaunchOptions());
        return 0;
    }
    catch (CannotStartException exception)
    {
        Console.Error.WriteLine($"{NebulynxGame.Title} cannot start: {exception.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();
