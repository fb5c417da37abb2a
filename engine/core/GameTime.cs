namespace Hollowtide.Engine;

/// <summary>The two clocks of a frame: game time, which follows <see cref="Scale"/>, and real time, which does not.</summary>
public static class GameTime
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>1 is normal speed and 0 a pause. A change applies from the next frame.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>How far this frame lies beyond the latest physics step, from 0 to 1, for showing what moves in steps.</summary>
    public static float ShareOfStep { get; internal set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
    }
}
