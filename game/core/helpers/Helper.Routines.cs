namespace Hollowtide;

// Timed steps. All run on game time unless they say otherwise, and end with the object of the component that owns them.
public static partial class Helper
{
    /// <summary>The components that <see cref="Shake"/> moves.</summary>
    public enum Axis
    {
        X,
        Y,
        Z,
        XY,
        XZ,
        YZ,
        ALL,
    }

    /// <summary>Runs an action after a delay, and never inside this call: 0 seconds is the next frame.</summary>
    public static Routine Execute(Component owner, Action action, float seconds) => owner.StartRoutine(DelayedAction(action, seconds));

    public static IEnumerator<Wait> DelayedAction(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }

    public static IEnumerator<Wait> InvokeInSeconds(float delay, Action myAction) => DelayedAction(myAction, delay);

    /// <summary>Runs the actions in turn, each after its own delay.</summary>
    public static IEnumerator<Wait> Schedule(IReadOnlyList<Action> myActions, IReadOnlyList<float> delay)
    {
        for (var i = 0; i < myActions.Count; i++)
        {
            yield return Wait.Seconds(delay[i]);
            myActions[i]();
        }
    }

    /// <summary>Calls a step in every frame with the share of the duration that has passed, from 0 to just short of 1.</summary>
    /// <param name="finish">Runs in the frame after the last step.</param>
    public static IEnumerator<Wait> Over(float duration, Action<float> step, Action? finish = null, bool onRealTime = false)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            step(elapsed / duration);
            elapsed += onRealTime ? GameTime.RealDelta : GameTime.Delta;
            yield return Wait.NextFrame;
        }
        finish?.Invoke();
    }

    public static IEnumerator<Wait> ScaleAnimation(SceneObject transform, float duration, Curve curve) =>
        Tween(duration, share => transform.LocalScale = new Vector3(curve(share)));

    /// <summary>Jitters an object. Each offset is taken out again after drawing, so other movers are not disturbed.</summary>
    /// <param name="usePause">True follows game time and holds while the game is paused; false runs on real time.</param>
    public static IEnumerator<Wait> Shake(SceneObject transform, float duration, float magnitude, Axis axis, bool usePause)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            if (usePause && GameTime.Scale == 0)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var offset = new Vector3(
                Jitter(axis is Axis.X or Axis.XY or Axis.XZ or Axis.ALL),
                Jitter(axis is Axis.Y or Axis.XY or Axis.YZ or Axis.ALL),
                Jitter(axis is Axis.Z or Axis.XZ or Axis.YZ or Axis.ALL));
            transform.Position += offset;
            yield return Wait.EndOfFrame;
            transform.Position -= offset;
            elapsed += usePause ? GameTime.Delta : GameTime.RealDelta;
        }

        float Jitter(bool moves) => moves ? Dice.Between(-magnitude, magnitude) : 0;
    }

    public static IEnumerator<Wait> SmoothMove(
        SceneObject transform, Vector3 fromPos, Vector3 toPos, float duration, IEnumerable<Action>? myActions) =>
        Tween(duration, share => transform.Position = Vector3.Lerp(fromPos, toPos, share), myActions);

    // Steps to a share of exactly 1, then runs the actions.
    private static IEnumerator<Wait> Tween(float duration, Action<float> step, IEnumerable<Action>? then = null) =>
        Over(duration, step, () =>
        {
            step(1);
            foreach (var action in then ?? [])
                action();
        });
}
