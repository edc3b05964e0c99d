using System.CommandLine;
using Nebulynx.Lab;

// The Lab plays the game in its own process, with the game's settings of the C library.
Nebulynx.Desktop.LinuxQuirks.KeepHeapSmall();

RootCommand lab = new("Pictures, plays, shakes and measures Nebulynx.")
{
    new ShotsCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
    new DamageCommand(),
    new KillCommand(),
    new BenchCommand(),
    new LaunchCommand(),
    new SoakCommand(),
    new SdkCommand(),
    new IconsCommand(),
    new ReleaseCommand(),
};
return LabCommand.Execute(lab, args, Console.Out);
