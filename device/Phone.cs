using Hollowtide.Content;
using QZPlugins;

namespace Hollowtide.Device;

/// <summary>Puts the whole program together. The window, the tests and the bots all start it here.</summary>
public static class Phone
{
    /// <summary>What answers the framework's Java calls and native entry points.</summary>
    public static HandlerTable Handlers { get; } = new();

    /// <summary>Starts the engine and what a phone would supply, with no scene.</summary>
    public static void SwitchOn(Host host)
    {
        Runtime.Start(host);
        Resources.Mount(typeof(GameScene).Assembly);
        DesktopHandlers.AddTo(Handlers);
        NativeSide.Installed = Handlers;
        MoreGames.Install();
        Toasts.Install();
        HousePlayer.Install();
        NotificationTray.Install();
        SocialServices.Installed = new(new LocalProfile(), new LocalGamesService(), new LocalBoards());
    }

    /// <summary>Starts the game. Its first scene wakes in the next frame.</summary>
    public static void LaunchGame()
    {
        Scenes.Register(LaunchScene.Scene, GameScene.Scene);
        Scenes.LoadFirst();
    }
}
