namespace Hollowtide;

/// <summary>The door to the phone's short messages.</summary>
public static class Toast
{
    public const string NoNetwork = "No Internet Connectivity";
    public const string NoVideo = "No Video available";
    public const string CannotGoBack = "You can not go back at this stage";

    /// <summary>The phone listens here.</summary>
    public static event Action<string>? Requested;

    public static void Show(string text) => Requested?.Invoke(text);
}
