namespace Hollowtide;

/// <summary>Takes back the order to throw as the throw begins, so that it is played once.</summary>
public sealed class BallExitBehavior : StateBehaviour
{
    public override void OnEntered(Animator animator, AnimationState state) => animator.SetBool(BallerControlling.Throw, false);
}
