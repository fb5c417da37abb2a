namespace Hollowtide.Device;

/// <summary>
/// Keeps all input from the game for as long as its object exists, the frame of its closing included. Buttons still work,
/// since they have seen the pointer by then.
/// </summary>
/// <param name="back">What the back key does while this is the latest shield.</param>
internal sealed class InputShield(Action? back = null) : Component
{
    private static readonly List<InputShield> Raised = [];

    private Action? Back => back;

    protected override void OnWake()
    {
        if (Raised is [])
            Runtime.InputRead += Swallow;
        Raised.Add(this);
    }

    protected override void OnDestroyed()
    {
        if (Raised.Remove(this) && Raised is [])
            Runtime.InputRead -= Swallow;
    }

    private static void Swallow()
    {
        if (Input.WasKeyPressed(Key.Back))
            Raised.FindLast(shield => shield.Back is not null)?.Back!();
        Input.Consume();
    }
}
