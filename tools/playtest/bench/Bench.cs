using System.Diagnostics;
using System.Text.Json.Nodes;
using Hollowtide.Desktop;

namespace Hollowtide.Playtest;

/// <summary>Starts the real program in this process, plays it with the frame limit off, and keeps what every frame took.</summary>
internal sealed class Bench : IDisposable
{
    private const int WindowHeight = 960;
    private const float SecondsAtTheCrease = 2;

    private readonly DesktopGame game;
    private readonly double firstFrameMs, sceneMs;
    private readonly List<FrameCost> frames = [];
    private int level;

    public Bench(string dataFolder)
    {
        game = new DesktopGame(dataFolder, WindowHeight, seed: 1);
        game.RunFrame(0);
        firstFrameMs = PictureFinishedAt();
        game.PlayUntil(() => Data.Current is not null);
        sceneMs = PictureFinishedAt();
    }

    /// <summary>Plays a Perfect shot with every bounce tap at each level, from the crease to the last popup.</summary>
    public void Fly(int[] levels, int framesPerSecond)
    {
        var run = new Run(Measure) { FrameSeconds = 1f / framesPerSecond };
        run.CollectResult();
        foreach (var next in levels)
        {
            run.SetUpgrades(level = next);
            run.Wait(SecondsAtTheCrease);
            run.PlayDelivery(Shot.Perfect, Batsman.TapsInADelivery);
            run.CollectResult();
        }
    }

    /// <summary>Times are of all frames. Draw calls and triangles are the most, and bytes the mean, of the frames of flight.</summary>
    public string Figures()
    {
        var figures = new JsonObject { ["firstFrameMs"] = Math.Round(firstFrameMs), ["sceneMs"] = Math.Round(sceneMs) };
        if (frames.FindAll(frame => frame.State == GameState.Gameplay) is [_, ..] flight)
        {
            figures["frameMs"] = Percentile(50, frame => frame.Ms);
            figures["frameP99Ms"] = Percentile(99, frame => frame.Ms);
            figures["updateMs"] = Percentile(50, frame => frame.UpdateMs);
            figures["drawCalls"] = flight.Max(frame => frame.DrawCalls);
            figures["triangles"] = flight.Max(frame => frame.Triangles);
            figures["bytesPerFrame"] = Math.Round(flight.Average(frame => frame.Bytes));
        }
        figures["memoryMb"] = Environment.WorkingSet >> 20;
        return figures.ToJsonString();
    }

    public string FrameTable() => string.Join('\n', [FrameCost.Heading, .. frames.Select(frame => frame.Row)]);

    public void Dispose() => game.Dispose();

    /// <summary>In milliseconds from the start of the process.</summary>
    private static double PictureFinishedAt()
    {
        DesktopGame.WaitForPicture();
        using var process = Process.GetCurrentProcess();
        return (TimeProvider.System.GetUtcNow() - process.StartTime).TotalMilliseconds;
    }

    private void Measure(float seconds)
    {
        var (bytes, cpu, began) = (GC.GetTotalAllocatedBytes(precise: true), Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        game.RunFrame(seconds);
        var update = Stopwatch.GetElapsedTime(began) - game.DrawingTime;
        DesktopGame.WaitForPicture();
        frames.Add(new FrameCost(
            level, Data.Session.CurrentState(), Data.Session.GetDistanceCovered(), Stopwatch.GetElapsedTime(began).TotalMilliseconds,
            update.TotalMilliseconds, (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds, Tally.DrawCalls, Tally.Triangles,
            GC.GetTotalAllocatedBytes(precise: true) - bytes));
    }

    private double Percentile(int percent, Func<FrameCost, double> figure) =>
        Math.Round(frames.Select(figure).Order().ElementAt(frames.Count * percent / 100), 2);
}
