namespace Hollowtide.Engine;

/// <summary>An element that answers the pointer, on its own rectangle and on whatever blocks the pointer beneath it.</summary>
public abstract class Control : Element
{
    protected Control() => BlocksPointer = true;

    public event Action? Pressed;

    /// <summary>The press has ended, whether or not it made a click.</summary>
    public event Action? Released;

    /// <summary>False still stops the pointer, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Interactable, as is every <see cref="Group"/> around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var around = Object; around is not null; around = around.Parent)
                if (around.Find<Group>() is { Interactable: false })
                    return false;
            return Interactable && IsRunning;
        }
    }

    /// <summary>The nearest control on an object or above it.</summary>
    public static Control? Around(SceneObject? node) =>
        node is null ? null : node.Find<Control>() is { BlocksPointer: true } control ? control : Around(node.Parent);

    internal virtual void Press() => Pressed?.Invoke();

    /// <summary>In every frame of a press.</summary>
    internal virtual void Hold() { }

    internal virtual void Release() => Released?.Invoke();

    internal virtual void Click() { }
}
