namespace Hollowtide;

/// <summary>How a social login ended. One that the player called off has neither an id nor an error.</summary>
public sealed record LoginResult(string UserId = "", string? Error = null);
