namespace Hollowtide.Engine;

/// <summary>Clicks when it is pressed and then released with the pointer still on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    internal override void Click() => Clicked?.Invoke();
}
