namespace Hollowtide;

/// <summary>What the game needs of a social sign-in. Every answer comes later, on the main thread.</summary>
public interface ISocialNetwork
{
    /// <summary>A login is remembered from one launch to the next.</summary>
    bool IsLoggedIn { get; }

    void Initialise(Action ready);

    void LogIn(string[] readPermissions, Action<LoginResult> answer);

    void AskFirstName(Action<string> answer);

    void AskFriendIds(Action<IReadOnlyList<string>> answer);

    void LogOut();
}
