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
        for (var elapsed = 0f; elapsed <= timeout && !www.IsOver; elapsed += PollSeconds)
            yield return Wait.Seconds(PollSeconds);
        if (www.IsOver)
        {
            (response, isWWWRequestCompleted) = (www.Answer.Text, true);
            if (www.Answer.Error is { } error)
                Log.Warning("QZPlugins: " + error);
        }
        callback.Raise(response);
    }
}
