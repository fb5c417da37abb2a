namespace Hollowtide;

/// <summary>Answers the leaderboard server's requests, in the server's own format, while no server is set.</summary>
public interface IBoardKeeper
{
    WebAnswer Answer(FacebookAPIType request, string body);
}
