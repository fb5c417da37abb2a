namespace QZPlugins.Utilities;

/// <summary>
/// The exchange that the maker's services have in common: ask, decode the answer, parse it. The callback comes exactly once,
/// on the main thread, with null for anything but a usable answer.
/// </summary>
/// <param name="LogPrefix">Put before every line in the framework's log.</param>
public sealed record ServiceExchange<T>(string LogPrefix) where T : class
{
    public Func<string, string?> Decode { get; init; } = TextCipher.Framework.Decrypt;

    /// <summary>Gives null, or fails, for a text that is not what was asked for.</summary>
    public Func<string, T?> Parse { get; init; } = JsonHelper.DeserializeObject<T>;

    /// <summary>The name under which the debug dump keeps the decoded text, if it should.</summary>
    public string? DumpName { get; init; }

    /// <summary>Keeps the answer's text out of the log.</summary>
    public bool IsConfidential { get; init; }

    public string WhenEmpty { get; init; } = "server response is null or empty";

    public string WhenUndecodable { get; init; } = "Unable to decrypt server response, Data: ";

    /// <summary>For a text that decodes to nothing; by default that counts as undecodable.</summary>
    public string? WhenDecodedEmpty { get; init; }

    public string WhenUnparsable { get; init; } = "Unable to parse srever data: ";

    /// <summary>Posts JSON, provided that there is a network, and logs what it sent.</summary>
    public void Post(string? url, string? body, Action<T?> callback) =>
        NetworkUtil.WebRequest_Post(url, body, (int)WebCall.UsualTimeout, (text, _) => callback(Read(text)), LogPrefix);

    /// <summary>Sends any call and logs nothing of it. The second argument tells a failed request from a bad answer.</summary>
    public void Send(WebCall call, Action<T?, WebAnswer> callback) =>
        QZEngineManager.Start(NetworkUtil.Send(call, answer => callback(Read(answer.Text), answer)));

    /// <summary>Decodes and parses a text, wherever it came from. Any thread may.</summary>
    public T? Read(string? text)
    {
        if (text.IsEmpty())
            return Refuse(WhenEmpty, "");
        if (Attempt.OrNull(() => Decode(text), LogPrefix) is not { } plain)
            return Refuse(WhenUndecodable, text);
        if (plain == "")
            return Refuse(WhenDecodedEmpty ?? WhenUndecodable, text);
        if (DumpName is not null)
            QZPluginsLogs.SaveServerResponse(DumpName, plain);
        return Attempt.OrNull(() => Parse(plain), LogPrefix) ?? Refuse(WhenUnparsable, plain);
    }

    private T? Refuse(string reason, string text)
    {
        QZPluginsLogs.Log(LogPrefix + reason + (IsConfidential ? "" : text));
        if (text != "")
            Log.Warning(LogPrefix + "The answer could not be read.");
        return null;
    }
}
