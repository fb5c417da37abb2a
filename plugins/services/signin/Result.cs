namespace QZPlugins.SignIn;

/// <summary>How a request to a sign-in provider ended.</summary>
public abstract class Result(string? errorMsg) : JsonRecord
{
    public string? errorMsg { get; } = errorMsg;

    public string? ErrorMsg => errorMsg;

    public bool IsError => !errorMsg.IsEmpty();
}
