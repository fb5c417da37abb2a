using UISystem;

namespace Hollowtide.Content;

/// <summary>The game scene's interface.</summary>
public static class GameScreens
{
    public static SceneObject Build() => Ui.Stage(null, Popups());

    // From the front to the back: one that opens over another comes before it.
    private static PopupView[] Popups() =>
    [
    ];
}
