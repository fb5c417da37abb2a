namespace QZPlugins.Utilities;

/// <summary>Where a request's data goes: into its body, or behind its address.</summary>
public enum HTTPMethod
{
    POST,
    GET,
}
