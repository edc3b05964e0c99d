using System.CommandLine;
using Nebulynx.Lab;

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
};
return LabCommand.Execute(lab, args, Console.Out);
