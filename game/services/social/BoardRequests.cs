using QZPlugins.Utilities;

namespace Hollowtide;

// The bodies of the three requests. Their members are sent under these names and in this order.

/// <summary>Asks for the board of all players.</summary>
public sealed record GlobalClass(string apId, string packageName)
{
    public void PrintClass() => Log.Info($"app ID : {apId} Package name : {packageName}");
}

/// <summary>Asks for the board of the player and of the friends whose ids are listed, with commas between.</summary>
public sealed record FriendsClass(string apId, string packageName, string friendList)
{
    /// <summary>Other people's ids stay out of the log, which shows only how many there are.</summary>
    public FriendsClass ForTheLog() => this with { friendList = IdsCounted(friendList == "" ? 0 : friendList.Split(',').Length) };

    public static string IdsCounted(int count) => $"({count} ids)";

    /// <summary>The rows of the friends board are other people's ids and names too, so the log shows only their number.</summary>
    public static string AnswerForTheLog(string? answer) =>
        IdsCounted(PlainJson.ParseObject(answer)?.GetValueOrDefault("result") is List<object?> rows ? rows.Count : 0);

    public void PrintClass() => Log.Info($"app ID : {apId} Package name : {packageName} friendlist {ForTheLog().friendList}");
}

/// <summary>Submits a score, as decimal text.</summary>
public sealed record SubmitScore(string packageName, string lan, string name, string point, string id)
{
    public void PrintClass() => Log.Info($"Package name : {packageName} lan {lan} name : {name} point : {point} id : {id}");
}
