using System.CommandLine;
using Nebulynx.Lab;

RootCommand lab = new("Plays Nebulynx without a window.") { new ShotsCommand(), new SdkCommand() };
return LabCommand.Execute(lab, args, Console.Out);
