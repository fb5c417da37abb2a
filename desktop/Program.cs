/*
 * Reads the command line, plays the game in the chosen folder and turns the outcome into an exit
 * code: 0 after quitting, 1 when the game cannot start, 2 for a bad option.
 */
using System.CommandLine;
using Hollowtide.Desktop;

const int CannotStart = 1, BadUsage = 2;

// From the first moment, so that a signal to quit never ends the process by itself.
QuitSignals.Listen();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for your progress and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Usual,
};
var command = new RootCommand("Hollowtide: tap on the beat, and hit the ball clean across town.") { dataFolder };
command.SetAction(line => Play(line.GetRequiredValue(dataFolder)));

var parsed = command.Parse(args);
// Only the first mistake is reported. With none, Invoke runs Play or prints the help, and
// exceptions that Play does not catch pass through.
if (parsed.Errors is not [var mistake, ..])
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
Console.Error.WriteLine($"{mistake.Message.TrimEnd('.')}; --help lists the options.");
return BadUsage;

static int Play(string folder)
{
    try
    {
        using var game = new DesktopGame(folder);
        game.PlayUntilQuit();
        return 0;
    }
    catch (CannotStartException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return CannotStart;
    }
}
