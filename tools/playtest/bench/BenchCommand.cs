/*
 * Works in two passes of the same program. Without a prepared folder, Relaunch plays one delivery
 * in an installation of its own, then starts the program again with the same arguments plus that
 * folder, and waits. The second process sees the folder, so it goes to Measure, which flies the
 * levels and prints the figures. Its exit code becomes that of the first.
 */
using System.CommandLine;
using System.Diagnostics;
using Hollowtide.Desktop;

namespace Hollowtide.Playtest;

/// <summary>Prepares the saves of a returning player, and has a fresh process run the <see cref="Bench"/> on them.</summary>
internal static class BenchCommand
{
    private static readonly Option<int[]> Levels = new("--levels")
    {
        Description = "The upgrade level of each flight.",
        DefaultValueFactory = _ => [1, 20, 75],
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<int> Rate = new("--rate")
    {
        Description = "Frames to a second of the game, from 10; fewer give a quick, rough answer.",
        DefaultValueFactory = _ => 60,
    };

    private static readonly Option<bool> StartOnly = new("--start-only") { Description = "Stops at the game scene." };
    private static readonly Option<string> Frames = new("--frames") { Description = "Lists every frame in this CSV file." };
    private static readonly Option<string> Prepared = new("--prepared") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game in its real window, and prints the figures as JSON.")
        {
            Levels, Rate, StartOnly, Frames, Prepared,
        };
        command.SetAction(line => line.GetValue(Prepared) is { } folder ? Measure(folder, line) : Relaunch(line));
        return command;
    }

    private static int Relaunch(ParseResult line)
    {
        using var installation = new Installation();
        // Set before the launch, so that the saves are made as of now and not at whatever time the
        // installation's clock began.
        installation.Clock.AdjustTime(TimeProvider.System.GetUtcNow());
        installation.Launch(run =>
        {
            run.PlayDelivery();
            run.CollectResult();
        });
        // A null extension strips ".dll" and its dot, which leaves the name of the executable
        // where there is no ".exe".
        var program = Path.ChangeExtension(typeof(Bench).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        // The tokens include the command's own name, so "bench --rate 30" becomes "bench --rate 30
        // --prepared" and the folder. Passed as a list, a path with spaces needs no quoting.
        using var process =
            Process.Start(program, [.. line.Tokens.Select(token => token.Value), Prepared.Name, installation.DataFolder]);
        // The wait also keeps the installation from being disposed while the other process works
        // in its folder.
        process.WaitForExit();
        return process.ExitCode;
    }

    private static int Measure(string folder, ParseResult line)
    {
        try
        {
            using var bench = new Bench(folder);
            if (!line.GetValue(StartOnly))
                bench.Fly(line.GetRequiredValue(Levels), line.GetValue(Rate));
            Console.WriteLine(bench.Figures());
            if (line.GetValue(Frames) is { } path)
                Files.Write(Path.GetFullPath(path), bench.FrameTable());
            return 0;
        }
        catch (CannotStartException refusal)
        {
            // Kept off standard output, which is for the JSON.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
