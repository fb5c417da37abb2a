namespace QZPlugins.AdMediation;

/// <summary>What a network is told of the player. A detail that is not known is left out.</summary>
/// <param name="Age">In years, as text.</param>
public sealed record UserDetails(string? Age);
