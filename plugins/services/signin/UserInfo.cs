namespace QZPlugins.SignIn;

/// <summary>What a provider tells of the player.</summary>
public sealed class UserInfo : JsonRecord
{
    public string? userId { get; init; }
    public string? email { get; init; }
    public string? displayName { get; init; }
    public string? idToken { get; init; }
    public string? error { get; init; }
    public UserDetectionStatus userDetectionStatus { get; init; }

    public string ToJsonString() => ToString();

    /// <summary>Asked by the JSON writer. The token lets its holder act as the player, and text forms end up in logs.</summary>
    public bool ShouldSerializeidToken() => false;
}
