namespace Hollowtide.Engine;

/// <summary>Something that takes up its object's <see cref="ScreenRect"/> on a <see cref="Canvas"/>. Later ones are in front.</summary>
public abstract class Element : Component
{
    /// <summary>Whether the pointer stops here, and so counts as over a control.</summary>
    public bool BlocksPointer { get; set; }

    internal virtual void Paint(Painter painter, Vector2 size) { }
}
