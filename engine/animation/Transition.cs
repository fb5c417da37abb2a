namespace Hollowtide.Engine;

/// <summary>A way to another state.</summary>
/// <param name="When">Opens the way at any moment; without it, the way opens when the state has run its length.</param>
/// <param name="BlendSeconds">How long the old pose takes to melt into the new motion.</param>
public sealed record Transition(string To, Func<Animator, bool>? When = null, float BlendSeconds = 0.15f);
