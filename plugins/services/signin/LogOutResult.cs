namespace QZPlugins.SignIn;

/// <summary>How a signing out ended.</summary>
public sealed class LogOutResult(string? errorMsg = null) : Result(errorMsg);
