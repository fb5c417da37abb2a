namespace Hollowtide.Engine;

/// <summary>
/// The pointer and the keys. The host queues events as they come and each frame takes its share, so that no tap is lost
/// however slow the frame: a press and its release may share a frame, but two presses never do.
/// Positions are in the units of <see cref="View"/>, from its top left corner, with y down.
/// </summary>
public static class Input
{
    private static readonly Queue<Event> Queued = new();
    private static int keysPressed;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
    }

    public static Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 PointerTravel { get; private set; }

    /// <summary>The button went down in this frame, at <see cref="Pointer"/>.</summary>
    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    public static bool IsHeld { get; private set; }

    /// <summary>The pointer moved in this frame with the button held from an earlier one.</summary>
    public static bool WasDragged => !WasPressed && (IsHeld || WasReleased) && PointerTravel != Vector2.Zero;

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool WasKeyPressed(Key key) => (keysPressed & 1 << (int)key) != 0;

    public static void QueueMove(Vector2 position) => Queued.Enqueue(new(Kind.Move, position));

    public static void QueuePress(Vector2 position) => Queued.Enqueue(new(Kind.Press, position));

    public static void QueueRelease(Vector2 position) => Queued.Enqueue(new(Kind.Release, position));

    public static void QueueWheel(float notches) => Queued.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public static void QueueKey(Key key) => Queued.Enqueue(new(Kind.Key, default, key));

    /// <summary>Hides the rest of this frame's input from the components, for something that covers the whole game.</summary>
    public static void Consume() => (WasPressed, WasReleased, PointerTravel, Wheel, keysPressed) = (false, false, default, 0, 0);

    internal static void BeginFrame()
    {
        Consume();
        var before = Pointer;
        while (Queued.TryPeek(out var next) && !BelongsToNextFrame(next))
            Apply(Queued.Dequeue());
        PointerTravel = Pointer - before;
    }

    /// <summary>Lets go of the button away from every control, since its real release will go to another window.</summary>
    internal static void ReleaseAll()
    {
        Queued.Clear();
        if (IsHeld)
            QueueRelease(new Vector2(-1, -1));
    }

    private static bool BelongsToNextFrame(Event next) => next.Kind switch
    {
        Kind.Key => WasKeyPressed(next.Key),
        Kind.Wheel => false,
        Kind.Press => WasPressed || WasReleased,
        _ => (WasPressed || WasReleased) && next.Position != Pointer,
    };

    private static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press: (Pointer, WasPressed, IsHeld) = (next.Position, true, true); break;
            case Kind.Release: (Pointer, WasReleased, IsHeld) = (next.Position, WasReleased || IsHeld, false); break;
            case Kind.Move: Pointer = next.Position; break;
            case Kind.Wheel: Wheel += next.Position.Y; break;
            case Kind.Key: keysPressed |= 1 << (int)next.Key; break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Position, Key Key = default);
}
