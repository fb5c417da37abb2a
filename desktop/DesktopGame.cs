using System.Diagnostics;
using Hollowtide.Device;

namespace Hollowtide.Desktop;

/// <summary>The game in its window, from the first frame to the last.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly DataFolder folder;
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly Renderer renderer;
    private readonly Action draw;
    private SoundOutput? sound;

    /// <summary>A scene has been built off the main thread, which gives back what building it took at the next frame.</summary>
    private volatile bool hasBuiltScene;

    /// <param name="windowHeight">Left out, the window is as tall as fits the display.</param>
    /// <param name="seed">Left out, every launch has luck of its own.</param>
    /// <exception cref="CannotStartException">The folder or the display cannot be used.</exception>
    public DesktopGame(string dataFolder, int? windowHeight = null, int? seed = null)
    {
        QuitSignals.Listen();
        Memory.ReturnLargeBlocksWhenFreed();
        folder = DataFolder.Claim(dataFolder);
        window = GameWindow.Open(windowHeight);
        events = new WindowEvents(window);
        renderer = new Renderer(isPatient: false);
        draw = Draw;
        Phone.SwitchOn(new Host
        {
            DataFolder = folder.Path,
            Clock = TimeProvider.System,
            Seed = seed ?? System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue),
            Shell = new DesktopShell(),
            SystemLanguage = SystemLanguage.Name,
            LoadsInBackground = true,
            PrepareScene = Prepare,
            // Between deliveries the view dips to black, after a flight that may have built and let go of much scenery.
            WhileUnseen = GiveBackSpare,
        });
        Phone.LaunchGame();
    }

    /// <summary>How long the latest frame spent on drawing and showing its picture.</summary>
    public TimeSpan DrawingTime { get; private set; }

    /// <summary>
    /// Gives back what the process holds and no longer needs, on the thread whose OpenGL context is current; it stops every
    /// thread for a frame or two. The driver is told, too, that it may let go of what its shader compiler keeps for the next
    /// program, some 7 MB after a delivery: the programs are linked as a scene begins, and one linked later takes it up
    /// again.
    /// </summary>
    public static void GiveBackSpare()
    {
        Gl.ReleaseShaderCompiler();
        Memory.GiveBackSpare();
    }

    /// <summary>Returns once the graphics card has done all that it has been asked to.</summary>
    public static void WaitForPicture() => Gl.Finish();

    public void PlayUntilQuit()
    {
        RunFrame(0);
        PlayUntil(() => false);
    }

    /// <summary>After the first frame: plays in step with the display, until the condition holds or the player quits.</summary>
    public void PlayUntil(Func<bool> isOver)
    {
        using var pacer = new FramePacer(window);

        // Finding the sound card can be slow, so it waits until there is something to look at.
        sound ??= SoundOutput.TryOpen();
        while (!events.IsQuitWanted && !isOver())
        {
            if (!events.IsInBackground)
            {
                RunFrame(pacer.WaitForNextFrame());
                continue;
            }
            Rest();
            pacer.Restart();
        }
    }

    /// <summary>Runs and shows one frame at once.</summary>
    public void RunFrame(float seconds)
    {
        if (hasBuiltScene)
        {
            hasBuiltScene = false;
            GiveBackSpare();
        }
        events.TakeAll();
        FollowWindow();
        Runtime.RunFrame(seconds, draw);
        events.ShowHand(Interface.IsPointerOverPressable);
    }

    public void Dispose()
    {
        Runtime.Quit();
        sound?.Dispose();
        renderer.Dispose();
        events.Dispose();
        window.Dispose();
        folder.Dispose();
    }

    // Sleeps until the window is in use again, waking only to repaint the last picture.
    private void Rest()
    {
        Runtime.SetForeground(false);
        sound?.Pause();
        while (events is { IsInBackground: true, IsQuitWanted: false })
        {
            if (!events.WaitAndSeeIfUncovered())
                continue;
            FollowWindow();
            Draw();
        }
        if (events.IsQuitWanted)
            return;
        sound?.Resume();
        Runtime.SetForeground(true);
    }

    // On the thread that builds the scene, where there is no OpenGL context.
    private void Prepare(SceneObject scene)
    {
        renderer.Prepare(scene);
        hasBuiltScene = true;
    }

    private void FollowWindow() => View.Follow((float)window.Screen.Size.Width / window.Screen.Size.Height);

    private void Draw()
    {
        var began = Stopwatch.GetTimestamp();
        try
        {
            renderer.Draw(window.Screen);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
        window.Present();
        DrawingTime = Stopwatch.GetElapsedTime(began);
    }
}
