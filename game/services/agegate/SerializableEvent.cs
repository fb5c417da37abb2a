namespace AgeGate;

/// <summary>An event without arguments, bound to its listener where the screen is built.</summary>
public sealed class SerializableEvent(Action listener)
{
    /// <summary>What the binding is for, to a reader of the screen.</summary>
    public string name { get; init; } = "";

    public void Invoke() => listener();
}
