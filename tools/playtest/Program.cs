/*
 * Parses the arguments, runs the subcommand they name, and returns its result as the exit code.
 */
using System.CommandLine;
using Hollowtide.Playtest;

var commands = new RootCommand("Plays and photographs Hollowtide, for its developers.")
{
    BenchCommand.Create(),
    CareerCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    SoakCommand.Create(),
};
return commands.Parse(args).Invoke();
