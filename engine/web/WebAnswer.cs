using System.Text;

namespace Hollowtide.Engine;

/// <summary>How an exchange with a web server ended.</summary>
public sealed record WebAnswer
{
    /// <summary>0 when no answer came.</summary>
    public int Status { get; init; }

    /// <summary>Names match in any case. Null when no answer came.</summary>
    public Dictionary<string, string>? Headers { get; init; }

    /// <summary>Null when there was an error.</summary>
    public byte[]? Body { get; init; }

    /// <summary>The body that came with an error status, for those who read it all the same. Null otherwise.</summary>
    public byte[]? ErrorBody { get; init; }

    /// <summary>No connection, a time-out, too long a body or an error status. Null when all went well.</summary>
    public string? Error { get; init; }

    public string? Text => Body is null ? null : Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
