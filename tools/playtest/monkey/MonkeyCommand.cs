/*
 * Plays launch after launch in one installation until the diary holds the requested game time. The
 * same random source, diary, ledger and progress go to each new monkey, so payments and
 * achievements are judged across launches. Between launches the clock moves by a random time away.
 * An exception during play prints the last inputs and returns 1; otherwise a JSON summary is
 * printed and the result is 0.
 */
using System.CommandLine;
using System.Text.Json;

namespace Hollowtide.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on a fresh save, launch after launch, and reports how it went.</summary>
internal static class MonkeyCommand
{
    private const double ShortestLaunch = 5, LongestLaunch = 3600;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "How much game time to play.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same inputs.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Plays roughly with no display, and fails when the game does not hold up.") { minutes, seed };
        command.SetAction(line => Play(line.GetValue(minutes), line.GetValue(seed)));
        return command;
    }

    private static int Play(double minutes, int seed)
    {
        using var installation = new Installation(seed);
        var (chance, diary, ledger, progress) = (new Random(seed), new Diary(), new Ledger(installation.Clock.GetUtcNow()), new Progress());
        var launches = 0;
        try
        {
            for (; diary.Seconds < minutes * 60; launches++)
            {
                // Squaring favours short launches: for 60 minutes the span is 1800 seconds, so a
                // draw of 0.5 gives 5 + 0.25 * 1800 = 455. The next line cuts the last launch to
                // the time remaining.
                var length = ShortestLaunch + Math.Pow(chance.NextDouble(), 2) * Math.Min(LongestLaunch, minutes * 30);
                var until = Math.Min(diary.Seconds + length, minutes * 60);
                installation.SwitchOn(run => new Monkey(run, chance, diary, ledger, progress).PlayALaunch(until));
                if (chance.Next(4) == 0)
                    diary.Note($"between launches, {ClockMoves.Move(installation.Clock, chance)}");
                var away = ClockMoves.TimeAway(chance);
                diary.Note($"launch after {away}");
                installation.MoveClock(away);
            }
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The last inputs:\n{diary}\nSeed {seed} failed after {diary.Seconds / 60:0.0} minutes: {failure}");
            return 1;
        }
        Console.WriteLine(JsonSerializer.Serialize(
            new { seed, minutes = (int)(diary.Seconds / 60), launches, payments = ledger.Payments, reached = progress.Marks }));
        return 0;
    }
}
