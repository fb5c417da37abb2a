/*
 * Plays a career in an installation of its own and prints one line of JSON per delivery. The outer
 * Play owns the installation and, once the career is over, copies its data folder if asked; the
 * inner Play runs the game. There a FairPlayer does the batting and shopping, while a BallWatcher
 * on the ball counts hits and springs and throws if the road runs short.
 */
using System.CommandLine;
using System.Text.Json;

namespace Hollowtide.Playtest;

/// <summary>Has a <see cref="FairPlayer"/> play from a fresh save, and prints a line of JSON for each delivery.</summary>
internal static class CareerCommand
{
    public static Command Create()
    {
        var deliveries = new Option<int>("--deliveries") { Description = "How many to play.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same career.", DefaultValueFactory = _ => 1 };
        var keep = new Option<DirectoryInfo?>("--keep") { Description = "Leaves the career's data folder here, to play on in the window." };
        var command = new Command("career", "Plays a career with no display, faster than real time.") { deliveries, seed, keep };
        command.SetAction(line => Play(line.GetValue(deliveries), line.GetValue(seed), line.GetValue(keep)));
        return command;
    }

    private static void Play(int deliveries, int seed, DirectoryInfo? keep)
    {
        using var installation = new Installation(seed);
        Play(installation, deliveries, seed);
        if (keep is null)
            return;
        keep.Create();
        // Copies only the files directly in the folder, after the launch has returned and before
        // the installation is disposed. Files of the same name in the target are replaced, others
        // stay.
        foreach (var file in Directory.GetFiles(installation.DataFolder))
            File.Copy(file, Path.Combine(keep.FullName, Path.GetFileName(file)), overwrite: true);
    }

    private static void Play(Installation installation, int deliveries, int seed)
    {
        installation.LaunchAsNewPlayer(run =>
        {
            var player = new FairPlayer(run, seed);
            // The ball is looked up only once the game is ready. One watcher then serves the whole
            // career, which is why its counts are reset for each delivery.
            run.WaitFor(GameState.Ready);
            var watcher = BallScript.Instance.Object.Add(new BallWatcher());
            var session = Data.Session;
            for (var n = 1; n <= deliveries; n++)
            {
                player.Prepare();
                watcher.StartAfresh();
                player.Swing();
                var shot = Batsman.Instance.currentShot.ToString();
                run.WaitFor(GameState.Gameplay);
                // Time runs from the first moment of Gameplay until the ball is at rest, so
                // neither the run-up nor the shopping counts.
                var struckAt = GameTime.Elapsed;
                player.BounceUntilAtRest();
                // Distance and time are read before the result is collected; level, cash and
                // diamonds after it, so that whatever collecting changes shows in this delivery's
                // line.
                var (metres, seconds) = (session.GetDistanceCovered(), Math.Round(GameTime.Elapsed - struckAt, 1));
                run.CollectResult();
                var (level, cash, diamonds) = (session.GetPlayerLevel(), session.GetTotalCash(), session.GetCoinCount());
                var lessons = Enum.GetValues<Lesson>().Count(lesson => lesson.IsLearnt);
                var challenges = Data.Instance.challengeData.challenegeData;
                var main = challenges.Mainchallenege;
                // Makes one running total out of the balls unlocked and the progress towards the
                // next, with earlier balls counted at the present amount. With index 3, amount 5
                // and progress 2 it gives 2 × 5 + 2 = 12.
                var claims = (challenges.BallUnlockIndex - 1) * main.amount + main.progressValue;
                var (springs, hits) = (watcher.Springs, watcher.Hits);
                // The names of these locals become the keys of the JSON, so renaming one changes
                // the output.
                var line = new { n, shot, metres, seconds, level, cash, diamonds, lessons, claims, springs, hits };
                Console.WriteLine(JsonSerializer.Serialize(line));
            }
        });
    }
}
