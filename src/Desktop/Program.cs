/*
 * Reads the command line and starts the game with the chosen data folder.
 */
using System.CommandLine;
using MainGame.Desktop;
using MainGame.Platform.Storage;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultLocation,
};
var command = new RootCommand("Tumblix: race and brawl through three knock-out rounds against 49 bots.") { dataDir };
command.SetAction(arguments => DesktopGame.Run(arguments.GetValue(dataDir)!));

var parsed = command.Parse(args);
// Only the first parse error is reported, and then the command is not invoked.
return parsed.Errors is [var error, ..] ? DesktopGame.Fail($"{error.Message} See --help.") : parsed.Invoke();
