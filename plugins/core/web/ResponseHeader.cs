namespace QZPlugins.Utilities;

/// <summary>The headers and status of an answer; none and 0 when no answer came.</summary>
/// <param name="Error">Why the request failed, or null when it did not.</param>
public sealed record ResponseHeader(Dictionary<string, string>? headers = null, long StatusCode = 0, string? Error = null)
{
    public bool IsSuccess => StatusCode == 200;

    public string Date =>
        headers?.FirstOrDefault(header => header.Key.Equals("Date", StringComparison.OrdinalIgnoreCase)).Value ?? "";
}
