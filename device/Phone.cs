using Hollowtide.Content;

namespace Hollowtide.Device;

/// <summary>Puts the whole program together. The window, the tests and the bots all start it here.</summary>
public static class Phone
{
    /// <summary>Starts the engine and what a phone would supply, with no scene.</summary>
    public static void SwitchOn(Host host)
    {
        Runtime.Start(host);
        Resources.Mount(typeof(GameScene).Assembly);
        Toasts.Install();
    }

    /// <summary>Starts the game. Its first scene wakes in the next frame.</summary>
    public static void LaunchGame()
    {
        Scenes.Register(GameScene.Scene);
        Scenes.LoadFirst();
    }
}
