namespace StandIn;

/// <summary>A request as a stand-in received it. Query values are decoded, and header names match in any case.</summary>
public sealed record Request(
    string Method, string Path, IReadOnlyDictionary<string, string> Query, IReadOnlyDictionary<string, string> Headers, string Body);
