using Hollowtide.Content;

namespace Hollowtide.Device;

/// <summary>A place above the game that shows one piece at a time, whatever the scene.</summary>
internal sealed class OverlaySlot(int sortOrder)
{
    /// <summary>From the back to the front. The house player's cards lie behind these, and the toasts before them.</summary>
    public const int BackgroundOrder = 300, ProgressOrder = 400, DialogOrder = 500;

    private SceneObject? shown;

    public void Show(Component piece)
    {
        Clear();
        shown = Ui.Stack(piece).With(new Canvas { Layer = InterfaceLayer.System, SortOrder = sortOrder }).Object;
        Scenes.Persistent.AddChild(shown);
    }

    public void Clear()
    {
        shown?.Active = false;
        shown?.Destroy();
        shown = null;
    }
}
