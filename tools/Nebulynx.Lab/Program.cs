using System.CommandLine;
using Nebulynx.Lab;

RootCommand lab = new("Plays Nebulynx without a window.") { new ShotsCommand() };
return LabCommand.Execute(lab, args, Console.Out);
