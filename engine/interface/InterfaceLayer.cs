namespace Hollowtide.Engine;

/// <summary>The two stacks of canvases, from the back to the front.</summary>
public enum InterfaceLayer
{
    Game,

    /// <summary>The phone's own toasts, dialogs and adverts, above everything of the game's.</summary>
    System,
}
