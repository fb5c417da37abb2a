namespace Hollowtide;

/// <summary>Takes back the order to swing as the swing begins, so that it is played once.</summary>
public sealed class BatsmanExitBehaviour : StateBehaviour
{
    private const float ShareBeforeFollowThrough = 0.7f;

    public override void OnEntered(Animator animator, AnimationState state)
    {
        Log.Info($"{state.Seconds}");
        animator.SetInt(BatsmanControlling.HitValue, (int)Shot.idle);
        Log.Info($"Delay: {ShareBeforeFollowThrough * state.Seconds}");
    }
}
