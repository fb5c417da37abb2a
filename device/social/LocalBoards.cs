/*
 * Answers leaderboard requests from a JSON file, in the same shape in which it is stored. Answer
 * picks the operation and wraps its rows with status 200; a disk failure becomes status 500, and
 * other failures reach the caller. Each operation reads the file afresh, so no rows are held in
 * memory between requests.
 */
using System.Text.Json;

namespace Hollowtide.Device;

/// <summary>The leaderboard server's three operations, over a file that holds each player's best score.</summary>
internal sealed class LocalBoards : IBoardKeeper
{
    private static string FilePath => Files.PathOf("leaderboard.json");

    public WebAnswer Answer(FacebookAPIType request, string body)
    {
        try
        {
            var result = request switch
            {
                FacebookAPIType.Global => Read(),
                FacebookAPIType.Friends => Circle(JsonSerializer.Deserialize<FriendsClass>(body)!),
                FacebookAPIType.SubmitScore => Submit(JsonSerializer.Deserialize<SubmitScore>(body)!),
                _ => throw new ArgumentOutOfRangeException(nameof(request)),
            };
            return new WebAnswer { Status = 200, Body = AsAnswer(result) };
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure))
        {
            return new WebAnswer { Status = 500, Error = failure.Message };
        }
    }

    private static byte[] AsAnswer(List<LeaderboardDataItem> result) => JsonSerializer.SerializeToUtf8Bytes(new { result });

    private static List<LeaderboardDataItem> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        if (LeaderboardDataItem.RowsOf(File.ReadAllText(FilePath)) is { } rows)
            return rows;
        // Content that gives no rows is set aside, and the board starts again empty.
        Files.SetAside(FilePath);
        return [];
    }

    private static List<LeaderboardDataItem> Circle(FriendsClass asked) =>
        Read().FindAll(row => $"{row.id}" == asked.apId || asked.friendList.Split(',').Contains($"{row.id}"));

    private static List<LeaderboardDataItem> Submit(SubmitScore score)
    {
        var rows = Read();
        var id = long.TryParse(score.id, out var number) ? number : 0;
        // A lower score never replaces a higher one: 450 after a stored 610 stays 610. With no row
        // yet, long.MinValue lets any score win.
        var best = Math.Max(long.Parse(score.point), rows.Find(row => row.id == id)?.point ?? long.MinValue);
        var entry = new LeaderboardDataItem(id, score.packageName, best, score.name, picture: "", score.lan);
        // The file is rewritten only if the entry differs from what is stored; the player's old
        // row is dropped first, so an id keeps one row.
        if (!rows.Contains(entry))
            Files.Write(FilePath, AsAnswer([.. rows.Where(row => row.id != id).Append(entry).OrderByDescending(row => row.point)]));
        return [entry];
    }
}
