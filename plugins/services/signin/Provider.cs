namespace QZPlugins.SignIn;

/// <summary>Who vouches for the player.</summary>
public enum Provider
{
    Apple,
}
