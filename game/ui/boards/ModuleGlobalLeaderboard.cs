/*
 * Plugs the global list into BoardModule; the loaded flag lives in the FacebookLeaderBoard
 * singleton, so clearing it there makes the next Show request again.
 */
namespace Hollowtide;

/// <summary>The board of all players.</summary>
public sealed class ModuleGlobalLeaderboard : BoardModule
{
    public override bool IsLoaded
    {
        get => FacebookLeaderBoard.Instance.isGlobalLBLoaded;
        protected set => FacebookLeaderBoard.Instance.isGlobalLBLoaded = value;
    }

    protected override List<LeaderboardDataItem> Entries => FacebookLeaderBoard.Instance.globalLeaderboard;

    protected override void Request() => FacebookLeaderBoard.Instance.GetGlobalLeaderboard();
}
