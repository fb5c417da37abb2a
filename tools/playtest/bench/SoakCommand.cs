/*
 * Has a FairPlayer play one long run, in batches of deliveries with a scene reload after each
 * batch. Before each reload it prints a line of JSON with the working set and the live managed
 * memory, so growth shows from line to line. The run calls back into Draw as frames pass, and that
 * is where the renderer is put to work.
 */
using System.CommandLine;
using System.Text.Json;
using Hollowtide.Desktop;

namespace Hollowtide.Playtest;

/// <summary>Plays a long career before the real renderer, reloading the scene now and then, to show whether memory stays level.</summary>
internal static class SoakCommand
{
    private const int Width = 540, Height = 960, FramesToAPicture = 400;

    public static Command Create()
    {
        var reloads = new Option<int>("--reloads") { Description = "How often to press R.", DefaultValueFactory = _ => 20 };
        var deliveries = new Option<int>("--deliveries") { Description = "Before each reload.", DefaultValueFactory = _ => 25 };
        var command = new Command("soak", "Prints the memory in use as a long career goes on, with no display.") { reloads, deliveries };
        command.SetAction(line => Play(line.GetValue(reloads), line.GetValue(deliveries)));
        return command;
    }

    private static void Play(int reloads, int deliveries) => Installation.LaunchOnce(run =>
    {
        using var photographer = new Photographer();
        var frames = 0;
        // As the game does while the view is black between deliveries.
        run.WhileUnseen = DesktopGame.GiveBackSpare;
        run.Draw = () =>
        {
            // Frames 0, 400, 800 and so on are really rendered. Each picture is disposed at once,
            // or the pictures themselves would add to the memory being measured.
            if (frames++ % FramesToAPicture == 0)
                photographer.Take(Width, Height).Dispose();
        };
        var player = new FairPlayer(run, seed: 1);
        for (var reload = 1; reload <= reloads; reload++)
        {
            for (var delivery = 0; delivery < deliveries; delivery++)
            {
                player.Prepare();
                player.Swing();
                run.WaitFor(GameState.Gameplay);
                player.BounceUntilAtRest();
                run.CollectResult();
            }
            // Read before the forced collection below, so it shows the process as play left it, in
            // units of 1024 × 1024 bytes. The next figure counts what survives the collection, in
            // units of 1024 bytes.
            var memoryMb = Environment.WorkingSet >> 20;
            var objectsKb = GC.GetTotalMemory(forceFullCollection: true) >> 10;
            Console.WriteLine(JsonSerializer.Serialize(new { played = reload * deliveries, memoryMb, objectsKb }));
            // Comes after the reading, so the last reload is followed by no line of its own.
            run.Restart();
        }
    });
}
