namespace QZPlugins.SignIn;

/// <summary>Whether a provider takes the player for a real person.</summary>
public enum UserDetectionStatus
{
    LikelyReal,
    Unknown,
    Unsupported,
}
