namespace Hollowtide;

/// <summary>Turns a sideways swipe into a sideways push on the ball.</summary>
public sealed class SwipeInputControl : Singleton<SwipeInputControl>
{
    /// <summary>The sine of the steepest swipe that still steers: 30 degrees.</summary>
    private const float SteepestSwipe = 0.5f;

    private Vector2 firstPressPos;

    /// <summary>The sideways speed that a second of swiping adds.</summary>
    public required float values { get; init; }

    public BallScript Ball => Baller.Instance.Ball;

    public void SwipeHandle() => SwipeTouch();

    /// <summary>Steers in every frame in which the finger moves.</summary>
    public void SwipeTouch()
    {
        if (Input.WasDragged)
            Steer();
    }

    /// <summary>Steers once, when the button is let go.</summary>
    public void SwipeMouse()
    {
        if (Input.WasReleased)
            Steer();
    }

    public void Left() => Push(-Vector3.UnitX);

    public void Right() => Push(Vector3.UnitX);

    // Every press is noted, for a swipe may begin before the ball is in the air.
    protected override void OnFrame()
    {
        if (Input.WasPressed)
            firstPressPos = Input.Pointer;
    }

    private void Steer()
    {
        var swipe = Input.Pointer - firstPressPos;
        if (Input.WasPressed || Math.Abs(swipe.Y) >= SteepestSwipe * swipe.Length())
            return;
        if (TutorialsHandler.Instance.checkForSwipe)
            TutorialsHandler.Instance.OnSwipeTutorialAction();
        if (swipe.X < 0)
            Left();
        else
            Right();
    }

    private void Push(Vector3 direction) => Ball._rigidbody.AddVelocity(direction * (values * GameTime.Delta));
}
