using Newtonsoft.Json;

namespace QZPlugins.NewsFeedPlugin;

/// <summary>An answer of the news-feed service: the feeds that are new or changed, and the ids of those that are gone.</summary>
public sealed class ServerResponse() : JsonRecord
{
    /// <summary>A text that is no such answer leaves the record empty.</summary>
    public ServerResponse(string? json) : this()
    {
        if (QZJsonHelper.Deserialize<ServerResponse>(json) is { } read)
            (IsError, ErrorCode, Status, ErrorMsg, NewsFeeds, DeletedNewsFeed) =
                (read.IsError, read.ErrorCode, read.Status, read.ErrorMsg, read.NewsFeeds, read.DeletedNewsFeed);
    }

    [JsonProperty("isError")] public bool IsError { get; set; }
    [JsonProperty("errorCode")] public int ErrorCode { get; set; }
    [JsonProperty("status")] public string Status { get; set; } = "";
    [JsonProperty("errorMsg")] public string ErrorMsg { get; set; } = "";
    [JsonProperty("newsFeeds")] public NewsFeed?[] NewsFeeds { get; set; } = [];
    [JsonProperty("deletedNewsFeed")] public int[] DeletedNewsFeed { get; set; } = [];
}
