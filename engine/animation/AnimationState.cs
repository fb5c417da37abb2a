namespace Hollowtide.Engine;

/// <summary>One thing that an <see cref="Animator"/> can be doing.</summary>
/// <param name="Seconds">Its length. Unless it loops, its last pose is then held.</param>
public sealed record AnimationState(string Name, float Seconds, Motion Motion)
{
    public bool Loops { get; init; }

    /// <summary>The ways out, of which the first that is open is taken.</summary>
    public Transition[] Exits { get; init; } = [];

    public StateBehaviour? Behaviour { get; init; }
}
