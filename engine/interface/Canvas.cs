namespace Hollowtide.Engine;

/// <summary>
/// Shows the elements on its object and beneath it, while it is enabled. An outermost canvas is laid out in the view;
/// one inside another only switches its own branch on and off.
/// </summary>
public sealed class Canvas : Component
{
    public InterfaceLayer Layer { get; init; }

    /// <summary>A higher one is in front. Of two equals, the one that woke later is.</summary>
    public int SortOrder { get; init; }

    protected override void OnWake()
    {
        if (Object.FindAbove<Canvas>() is null)
            Interface.Add(this);
    }

    protected override void OnDestroyed() => Interface.Remove(this);
}
