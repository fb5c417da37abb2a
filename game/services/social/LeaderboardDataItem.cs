using QZPlugins.Utilities;

namespace Hollowtide;

/// <summary>One row of a board, as the server sends it.</summary>
public sealed record LeaderboardDataItem(long id, string? packageName, long point, string? name, string? picture, string? lan)
{
    /// <summary>The rows of an answer in its order, or null when it is malformed. A missing member is 0 or no text.</summary>
    public static List<LeaderboardDataItem>? RowsOf(string? answer)
    {
        if (PlainJson.ParseObject(answer)?.GetValueOrDefault("result") is not List<object?> entries)
            return null;
        var rows = entries.OfType<Dictionary<string, object?>>().Select(RowOf).OfType<LeaderboardDataItem>().ToList();
        return rows.Count == entries.Count ? rows : null;
    }

    private static LeaderboardDataItem? RowOf(Dictionary<string, object?> members)
    {
        if (!long.TryParse(Member("point") ?? "0", out var point))
            return null;
        // Nothing depends on the id, so an odd one does not cost the row.
        var id = long.TryParse(Member("id"), out var number) ? number : 0;
        return new(id, Member("packageName"), point, Member("name"), Member("picture"), Member("lan"));

        string? Member(string name) => PlainJson.TextOf(members.GetValueOrDefault(name));
    }
}
