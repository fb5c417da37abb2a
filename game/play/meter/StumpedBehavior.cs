namespace Hollowtide;

/// <summary>Readies the round again when the animation that carries it is over.</summary>
public sealed class StumpedBehavior : StateBehaviour
{
    public override void OnLeft(Animator animator, AnimationState state) => Data.Session.ChangeState(GameState.Ready);
}
