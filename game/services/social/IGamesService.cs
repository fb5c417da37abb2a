namespace Hollowtide;

/// <summary>What the game needs of a games service. Answers come later, on the main thread, and say whether it went well.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    void Activate(bool withDebugLog);

    void Authenticate(Action<bool> answer);

    void ReportScore(string leaderboardId, long score, Action<bool> answer);

    /// <summary>Opens the service's own screen above the game.</summary>
    void ShowLeaderboard(string leaderboardId);

    void SignOut();
}
