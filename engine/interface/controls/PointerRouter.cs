/*
 * Turns each frame's pointer state into press, hold, release and click calls on one held control.
 * Interface hooks Read to the runtime's input event; Begin picks the control under the pointer,
 * Grab swaps the held one, and End clears it and may click. A list around the press can take the
 * hold over midway, which releases the first control without a click.
 */
namespace Hollowtide.Engine;

/// <summary>Follows each press from the control that took it to its release, and hands a drag over to the list around it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private Control? held;
    private ScrollView? list;
    private Vector2 pressedAt;
    private bool isPressTaken;

    /// <summary>This frame's press, hold or release began on the interface.</summary>
    public bool HasTakenPointer { get; private set; }

    public void Read()
    {
        if (Input.WasPressed)
            Begin();
        // Copied before End clears the flag, so the frame of the release still counts as taken.
        HasTakenPointer = isPressTaken;
        if (Input.Wheel != 0)
            ListAround(Interface.BlockerAt(Input.Pointer))?.Turn(Input.Wheel);
        if (list is not null && held != list && Vector2.Distance(pressedAt, Input.Pointer) > DragThreshold)
            Grab(list);
        held?.Hold();
        if (!Input.IsHeld && isPressTaken)
            End();
    }

    private static ScrollView? ListAround(Element? element) =>
        (element?.Object.Find<ScrollView>() ?? element?.Object.FindAbove<ScrollView>()) is { IsUsable: true } found ? found : null;

    private void Begin()
    {
        var blocker = Interface.BlockerAt(Input.Pointer);
        (isPressTaken, pressedAt, list) = (blocker is not null, Input.Pointer, ListAround(blocker));
        list?.Velocity = 0;
        Grab(Interface.ControlAt(Input.Pointer));
    }

    private void End()
    {
        // Decided before Grab empties held and runs handlers that can alter the interface.
        var clicked = Input.WasReleased && held == Interface.ControlAt(Input.Pointer) ? held : null;
        (isPressTaken, list) = (false, null);
        Grab(null);
        clicked?.Click();
    }

    private void Grab(Control? control)
    {
        var before = held;
        held = control;
        before?.Release();
        control?.Press();
    }
}
