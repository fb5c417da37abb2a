/*
 * Keeps high scores per leaderboard as text in the preferences and shows them in an overlay.
 * ReportScore reads the stored entries, adds the new one and writes the trimmed list back, but
 * only after Authenticate has taken effect. Answers are posted, so callbacks run in a later pass
 * of the main loop and not inside the call. While the book is open, openBook is set and the back
 * key is listened for; Close undoes both.
 */
using Hollowtide.Content;

namespace Hollowtide.Device;

/// <summary>The games service of a desktop: a record book of the highest scores that were reported here, and of their days.</summary>
internal sealed class LocalGamesService : IGamesService
{
    private const int RecordsKept = 20, SortOrder = 150;

    private SceneObject? openBook;
    private bool hasDebugLog;

    public bool IsAuthenticated { get; private set; }

    public void Activate(bool withDebugLog) => hasDebugLog = withDebugLog;

    /// <summary>
    /// The flag turns true only when the posted action runs, so a score reported straight after
    /// this call is still refused.
    /// </summary>
    public void Authenticate(Action<bool> answer) => Runtime.Post(() => answer(IsAuthenticated = true));

    public void ReportScore(string leaderboardId, long score, Action<bool> answer)
    {
        var isAccepted = IsAuthenticated;
        if (hasDebugLog)
            Log.Info($"Record book: {score} for {leaderboardId}");
        // The new entry goes last because DistinctBy keeps the first of equal scores, which leaves
        // the earlier day in place.
        if (isAccepted)
            Write(leaderboardId, Read(leaderboardId).Append(new(score, DateOnly.FromDateTime(WallClock.Now))));
        Runtime.Post(() => answer(isAccepted));
    }

    public void ShowLeaderboard(string leaderboardId)
    {
        if (openBook is not null)
            return;
        var book = RecordBook.Build(Read(leaderboardId), Close);
        openBook = Scenes.Persistent.AddChild(book.With(new Canvas { Layer = InterfaceLayer.System, SortOrder = SortOrder }).Object);
        Runtime.InputRead += TakeTheBackKey;
    }

    public void SignOut() => IsAuthenticated = false;

    private static string KeyOf(string leaderboardId) => $"record_book_{leaderboardId}";

    // Stored as "610@2027-03-08", with blanks between.
    private static RecordBook.Entry[] Read(string leaderboardId) =>
        [.. Preferences.GetText(KeyOf(leaderboardId)).Split(' ').Select(Parse).OfType<RecordBook.Entry>()];

    /// <summary>
    /// Text that does not parse gives null, which Read filters out; an empty preference splits into
    /// one empty piece and so yields no entries.
    /// </summary>
    private static RecordBook.Entry? Parse(string stored) =>
        stored.Split('@') is [var score, var day] && long.TryParse(score, out var points) && DateOnly.TryParse(day, out var date)
            ? new(points, date)
            : null;

    // The best distance is reported again after every delivery, and keeps the day on which it was first reached.
    private static void Write(string leaderboardId, IEnumerable<RecordBook.Entry> entries) => Preferences.SetText(
        KeyOf(leaderboardId),
        string.Join(' ', entries.DistinctBy(entry => entry.Score).OrderByDescending(entry => entry.Score).Take(RecordsKept)
            .Select(entry => $"{entry.Score}@{entry.Day:O}")));

    private void TakeTheBackKey()
    {
        if (!Input.WasKeyPressed(Key.Back))
            return;
        Close();
        Input.Consume();
    }

    /// <summary>
    /// Serves both the book itself and the back key; a second call finds nothing to undo.
    /// </summary>
    private void Close()
    {
        Runtime.InputRead -= TakeTheBackKey;
        openBook?.Destroy();
        openBook = null;
    }
}
