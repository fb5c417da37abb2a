namespace Hollowtide.Engine;

/// <summary>What to ask of a web server. Only http and https addresses are ever fetched.</summary>
public sealed record WebCall(string? Address)
{
    public const double UsualTimeout = 20;

    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    public string ContentType { get; init; } = "application/json";

    public (string Name, string Value)[] Headers { get; init; } = [];

    /// <summary>In bytes. A longer answer is an error.</summary>
    public int LongestBody { get; init; } = 32 * 1024 * 1024;

    /// <summary>For the whole exchange, body included. 0 or less means the usual time.</summary>
    public double TimeoutSeconds
    {
        get;
        init => field = value > 0 ? Math.Min(value, TimeSpan.SecondsPerDay) : UsualTimeout;
    } = UsualTimeout;

    /// <summary>Null for anything but a whole http or https address.</summary>
    public static Uri? ParseAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Starts the exchange and returns at once.</summary>
    public WebExchange Send() => new(this);
}
