/*
 * Keeps no state of its own: the loaded flag, the entries and the request all go to the
 * FacebookLeaderBoard singleton, while BoardModule decides when to ask.
 */
namespace Hollowtide;

/// <summary>The board of the player and the player's friends.</summary>
public sealed class ModuleFriendsLeaderboard : BoardModule
{
    public override bool IsLoaded
    {
        get => FacebookLeaderBoard.Instance.isFriendsLBLoaded;
        protected set => FacebookLeaderBoard.Instance.isFriendsLBLoaded = value;
    }

    protected override List<LeaderboardDataItem> Entries => FacebookLeaderBoard.Instance.friendsLeaderboards;

    protected override void Request() => FacebookLeaderBoard.Instance.FriendScores();
}
