namespace Hollowtide.Engine;

/// <summary>On or off; a click flips it.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised when a click or an assignment changes <see cref="IsOn"/>.</summary>
    public event Action? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke();
        }
    }

    internal override void Click() => IsOn = !IsOn;

    protected override void OnWake() => Mark?.Active = IsOn;
}
