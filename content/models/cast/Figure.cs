namespace Hollowtide.Content;

/// <summary>A character, ready to be put in a scene. Its meshes are made when it is first shown.</summary>
/// <param name="Object">Stands on the ground and carries the animator. It is moved, but never turned.</param>
/// <param name="Hand">Holds the bat or the ball, at its own origin.</param>
public sealed record Figure(SceneObject Object, Animator Animator, SceneObject Hand)
{
    /// <summary>The state in which a figure shows itself off, for pictures.</summary>
    public const string Posing = "Posing";

    /// <summary>Holds one moment of an animation, in a scene or out of one, and returns <see cref="Object"/>.</summary>
    public SceneObject Freeze(string state, float seconds = 0)
    {
        Animator.Enabled = false;
        Animator.Strike(state, seconds);
        Object.Get<Puppet>().Settle();
        return Object;
    }
}
