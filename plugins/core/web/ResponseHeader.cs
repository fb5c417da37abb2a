namespace QZPlugins.Utilities;

/// <summary>The headers and status of an answer; none and 0 when no answer came.</summary>
public sealed record ResponseHeader(Dictionary<string, string>? headers = null, long StatusCode = 0)
{
    public bool IsSuccess => StatusCode == 200;

    public string Date =>
        headers?.FirstOrDefault(header => header.Key.Equals("Date", StringComparison.OrdinalIgnoreCase)).Value ?? "";
}
