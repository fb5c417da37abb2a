using System.Collections.Concurrent;
using System.Globalization;

namespace Hollowtide.Engine;

/// <summary>The main loop. The host starts it once, then calls <see cref="RunFrame"/> for every picture.</summary>
public static class Runtime
{
    /// <summary>A longer frame is cut to this, so that a stall does not make the game leap.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly ConcurrentQueue<Action> Answers = new();
    private static Host? host;
    private static float unstepped;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsInForeground { get; private set; } = true;

    /// <summary>Raised each frame once <see cref="Input"/> is up to date, before any component runs.</summary>
    public static event Action? InputRead;

    public static void Start(Host newHost)
    {
        host = newHost;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Directory.CreateDirectory(newHost.DataFolder);
        Log.WriteTo(Files.PathOf("log.txt"));
        Dice.Seed(newHost.Seed);
        Preferences.Open(Files.PathOf("preferences.dat"));
    }

    /// <summary>Runs an action on the main thread early in the next frame. May be called from any thread.</summary>
    public static void Post(Action answer) => Answers.Enqueue(answer);

    public static void RunFrame(float realSeconds, Action? draw = null)
    {
        GameTime.BeginFrame(Math.Clamp(realSeconds, 0, LongestFrame));
        Scenes.FinishLoading();
        Input.BeginFrame();
        Log.Guard(InputRead);
        for (var waiting = Answers.Count; waiting > 0 && Answers.TryDequeue(out var answer); waiting--)
            Log.Guard(answer);
        Schedule.StartNewcomers();
        StepPhysics();
        Schedule.Run(Phase.Frame);
        Routine.ResumeAll(atEndOfFrame: false);
        Schedule.StartNewcomers();
        Schedule.Run(Phase.Animation);
        Schedule.Run(Phase.LateFrame);
        Schedule.Run(Phase.Effects);
        SceneObject.DestroyDoomed();
        draw?.Invoke();
        Routine.ResumeAll(atEndOfFrame: true);
        Save();
        Log.Flush();
    }

    /// <summary>Tells every component that the game leaves the foreground or returns. The host runs no frames between.</summary>
    public static void SetForeground(bool isInForeground)
    {
        if (IsInForeground == isInForeground)
            return;
        IsInForeground = isInForeground;
        if (!isInForeground)
            Input.ReleaseAll();
        Schedule.Run(Phase.Focus);
        Schedule.Run(Phase.Pause);
        Save();
        Preferences.WaitUntilWritten();
        Log.Flush();
    }

    /// <summary>Delivers the loss of focus, the pause and the quit, and returns once everything is on disk.</summary>
    public static void Quit()
    {
        SetForeground(false);
        Schedule.Run(Phase.Quit);
        Save();
        Halt();
    }

    /// <summary>Stops with no word to any component, keeping only what earlier frames committed.</summary>
    public static void Halt()
    {
        Errand.EndAll();
        Preferences.WaitUntilWritten();
        Log.Close();
    }

    private static void Save()
    {
        SavedFiles.Retry();
        Preferences.Commit();
    }

    private static void StepPhysics()
    {
        for (unstepped += GameTime.Delta; unstepped >= GameTime.Step; unstepped -= GameTime.Step)
        {
            Schedule.Run(Phase.PhysicsStep);
            Physics.Step();
        }
        GameTime.ShareOfStep = unstepped / GameTime.Step;
        Physics.Show(GameTime.ShareOfStep);
    }
}
