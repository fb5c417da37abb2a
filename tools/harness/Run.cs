using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Hollowtide.Harness;

/// <summary>One launch, driven a frame at a time with no display, through the same input queue as the window.</summary>
public sealed class Run : IDisposable
{
    private const int RememberedLines = 5000;

    private readonly ConcurrentQueue<string> lines = new(), errors = new();
    private readonly Action<float>? runFrame;
    private bool hasEnded;

    /// <summary>Plays a game that another host has started, on that host's clock and shell, and with its way to run a frame.</summary>
    public Run(Action<float> runFrame) : this(new FakeTimeProvider(), new RecordingShell()) => this.runFrame = runFrame;

    internal Run(FakeTimeProvider clock, RecordingShell shell)
    {
        (Clock, Shell) = (clock, shell);
        Log.Written += Remember;
    }

    public FakeTimeProvider Clock { get; }

    public RecordingShell Shell { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Called in each frame where the window would draw.</summary>
    public Action? Draw { get; set; }

    /// <summary>Called when the game tells its host that the player cannot see, in a launch of an <see cref="Installation"/>.</summary>
    public Action? WhileUnseen { get; set; }

    /// <summary>Called after each frame, whoever is playing. What it throws ends their play.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The latest lines of the log.</summary>
    public IEnumerable<string> Lines => lines;

    public void Frame()
    {
        Patience.WaitForErrands();
        FailOnErrors();
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        if (runFrame is null)
            Runtime.RunFrame(FrameSeconds, Draw);
        else
            runFrame(FrameSeconds);
        AfterFrame?.Invoke();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Lets that much real time pass.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var giveUpAt = GameTime.RealElapsed + seconds; !condition(); Frame())
            if (GameTime.RealElapsed > giveUpAt)
                throw new TimeoutException($"Still waiting after {seconds} s for {what}.");
    }

    public void Tap(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.QueuePress(from);
        Frame();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.QueueMove(Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }
        Input.QueueRelease(to);
        Frame();
    }

    public void Press(Key key)
    {
        Input.QueueKey(key);
        Frame();
    }

    /// <summary>Goes to the background and returns when the clock has moved that far, forward or back.</summary>
    public void LeaveFor(TimeSpan away)
    {
        Runtime.SetForeground(false);
        if (away > TimeSpan.Zero)
            Clock.Advance(away);
        else
            Clock.AdjustTime(Clock.GetUtcNow() + away);
        Runtime.SetForeground(true);
        Frame();
    }

    /// <summary>The errors logged since the last frame began, which then no longer fail the run.</summary>
    public string[] TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return [.. taken];
    }

    /// <summary>Ends the launch as closing the window does.</summary>
    public void Quit()
    {
        if (!hasEnded)
            Runtime.Quit();
        hasEnded = true;
        FailOnErrors();
    }

    /// <summary>Ends the launch as a crash between two frames does.</summary>
    public void Kill()
    {
        if (!hasEnded)
            Runtime.Halt();
        hasEnded = true;
    }

    public void Dispose() => Kill();

    private void FailOnErrors()
    {
        if (!errors.IsEmpty)
            throw new InvalidOperationException($"The game logged an error: {string.Join('\n', TakeErrors())}");
    }

    private void Remember(LogLevel level, string line)
    {
        lines.Enqueue(line);
        if (lines.Count > RememberedLines)
            lines.TryDequeue(out _);
        if (level == LogLevel.Error)
            errors.Enqueue(line);
    }
}
