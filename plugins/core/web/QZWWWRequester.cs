namespace QZPlugins.Utilities;

/// <summary>Waits, in game time, for a request that somebody else has started.</summary>
public sealed class QZWWWRequester
{
    private const float PollSeconds = 0.5f;

    public string? response { get; private set; }

    public bool isWWWRequestCompleted { get; private set; }

    /// <summary>Calls back once, with the text or with null after an error or the time-out.</summary>
    public IEnumerator<Wait> wwwRequestWithTimeout(WebExchange www, float timeout, Action<string?> callback)
    {
        (response, isWWWRequestCompleted) = (null, false);
        QZEngineManager.Start(AwaitCompletion(www));
        for (var elapsed = 0f; elapsed <= timeout && !isWWWRequestCompleted; elapsed += PollSeconds)
            yield return Wait.Seconds(PollSeconds);
        callback.Raise(response);
    }

    // Marks the request completed whenever it ends, after the time-out too.
    private IEnumerator<Wait> AwaitCompletion(WebExchange www)
    {
        yield return www.Over;
        if (www.Answer.Error is { } error)
            Log.Warning("QZPlugins: " + error);
        else
            response = www.Answer.Text;
        isWWWRequestCompleted = true;
    }
}
