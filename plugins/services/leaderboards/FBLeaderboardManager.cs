namespace QZPlugins.Leaderboards;

/// <summary>The source of the player's friends, in a build that carries no social network.</summary>
public static class FBLeaderboardManager
{
    /// <summary>Calls back with the friends' ids, or with null when they cannot be had.</summary>
    public static void GetFriendIds(Action<List<string>?> onFacebookGraphRequestComplete)
    {
        QZPluginsLogs.Log("FBLeaderboardManager.GetFriendIds()->>The social network is not enabled");
        onFacebookGraphRequestComplete.Raise(null);
    }
}
