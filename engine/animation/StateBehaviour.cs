namespace Hollowtide.Engine;

/// <summary>A rule that runs when an animator enters or leaves the state that carries it.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEntered(Animator animator, AnimationState state) { }

    public virtual void OnLeft(Animator animator, AnimationState state) { }
}
