/*
 * Shoots two sheets in one launch of the game, first the record book and then the ranks. Each
 * method photographs the empty state before it fills the board, since the entries stay for the
 * later pictures. The record book is filled through the game's own handler, while the global ranks
 * are written straight into their list and redrawn.
 */
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The ranks and the record book: empty, as one player sees them, and crowded with long names and numbers.</summary>
internal sealed class BoardsSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        ShootTheRecordBook(studio);
        ShootTheRanks(studio);
    }

    private static void ShootTheRecordBook(Studio studio)
    {
        var run = studio.Run;
        ViewController.Instance.ShowPopup(PopupName.GooglePlayGames);
        var popup = studio.Snap(PopupName.GooglePlayGames);
        var empty = Book("no records");
        // The distances grow in digits up to int.MaxValue, which is ten digits long and tests the
        // width of a row.
        foreach (var metres in (int[])[212, 360, 610, 1480, 2700, 6400, 13_800, 34_000, int.MaxValue])
            LeaderboardHandler.AddScoreToLeaderboard(LeaderboardHandler.leaderboardID, metres);
        // The last picture is taken while this list is being built, so it comes after the scores
        // above were added.
        studio.Sheet("records", [popup, empty, Book("many records")]);
        run.CollectResult();

        // Goes in from the popup and leaves with Back, so that the "Records" button can be tapped
        // again by the next call.
        Snapshot Book(string caption)
        {
            run.Tap("Records");
            var snapshot = studio.Snap(caption);
            run.Press(Key.Back);
            return snapshot;
        }
    }

    private static void ShootTheRanks(Studio studio)
    {
        var (run, social) = (studio.Run, FacebookLeaderBoard.Instance);
        // The same distance as one of the scores in the crowd below.
        Data.Session.SetHighestDistanceCovered(610);
        run.Tap("Ranks");
        var invitation = studio.Snap(PopupName.FacebookLeaderboard);
        run.Tap("Login");
        run.Wait(3);
        var alone = studio.Snap(PopupName.FacebookLeaderboard);
        run.Tap("Global");
        var empty = Fill("nobody", []);
        // The crowd strains the layout: the largest long, a name that needs two lines, one with
        // markup in it, one of forty wide letters, and a score of zero.
        studio.Sheet("ranks", [invitation, alone, empty, Fill("a crowd",
        [
            ("Tarvik", long.MaxValue), ("A name so long that it needs a second line", 2_000_000_000), ("<b>Orlen</b>", 34_000),
            (new string('W', 40), 6400), ("Pemma", 610), ("Suvi", 360), ("Bosk", 0),
        ])]);

        // Replaces the list's contents, so nothing is left of the previous call, and has the view
        // rebuild its rows before the picture.
        Snapshot Fill(string caption, (string Name, long Points)[] players)
        {
            social.globalLeaderboard.Clear();
            social.globalLeaderboard.AddRange(
                players.Select(player => new LeaderboardDataItem(0, "", player.Points, player.Name, "", "")));
            social.Global.PopulateList();
            run.Wait(0.5f);
            return studio.Snap(caption);
        }
    }
}
