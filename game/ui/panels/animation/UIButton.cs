/*
 * Turns the press and release of the Control on the same object into short scaling routines. Both
 * events go through SetDown, which ignores a repeated state and stops the running routine before
 * it starts the next. Disabling the component resets the state and the scale at once.
 */
using Hollowtide;

namespace Stonegrove;

/// <summary>Makes the control on its object swell while it is pressed.</summary>
public sealed class UIButton : Component
{
    private const float Seconds = 0.2f;

    private Vector3 largeSize;
    private bool isDown;

    public float mux { get; init; } = 1.05f;

    public bool canAnimate { get; set; } = true;

    public Curve buttonCurve { get; init; } = Curves.Overshoot;

    protected override void OnWake()
    {
        largeSize = Object.LocalScale * new Vector3(mux, mux, 1);
        var control = Object.Get<Control>();
        control.Pressed += () => SetDown(canAnimate);
        control.Released += () => SetDown(false);
    }

    // A click that switches the button off would leave it swollen.
    protected override void OnDisabled() => (isDown, Object.LocalScale) = (false, Vector3.One);

    private void SetDown(bool down)
    {
        // When canAnimate is off, a press leaves isDown false, so the release that follows it ends
        // here too and nothing moves.
        if (isDown == down)
            return;
        isDown = down;
        var (from, to) = down ? (Vector3.One, largeSize) : (largeSize, Vector3.One);
        StopRoutines();
        StartRoutine(Helper.Over(
            Seconds, share => Object.LocalScale = Vector3.Lerp(from, to, buttonCurve(share)), () => Object.LocalScale = to));
    }
}
