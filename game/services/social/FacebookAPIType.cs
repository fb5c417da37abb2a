namespace Hollowtide;

/// <summary>The requests of the leaderboard server.</summary>
public enum FacebookAPIType
{
    None,
    Global,
    Friends,
    SubmitScore,
}
