using System.Diagnostics;
using static SDL.SDL3;

namespace Hollowtide.Desktop;

/// <summary>Keeps frames in step with the display, and sleeps between them where the display does not hold them back.</summary>
internal sealed class FramePacer : IDisposable
{
    /// <summary>Sleep ends a little early, so that it never makes a frame miss the display's own beat.</summary>
    private const double ShareSlept = 0.97;

    private readonly GameWindow window;
    private long lastFrame = Stopwatch.GetTimestamp();
    private double owed;

    public FramePacer(GameWindow window)
    {
        this.window = window;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => (lastFrame, owed) = (Stopwatch.GetTimestamp(), 0);

    /// <summary>Returns the seconds that the next frame stands for.</summary>
    public float WaitForNextFrame()
    {
        var period = 1 / window.RefreshRate;
        var early = period * ShareSlept - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));
        var now = Stopwatch.GetTimestamp();
        owed += Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;

        // Pictures appear at even intervals however unevenly we wake, so a small difference is carried over, not shown.
        var seconds = Math.Abs(owed - period) < period / 4 ? period : owed;
        owed -= seconds;
        return (float)seconds;
    }

    public void Dispose() => SDL_GL_SetSwapInterval(0);
}
