namespace QZPlugins.Leaderboards;

/// <summary>One row of a board, as it is shown.</summary>
public sealed class LeaderboardPlayerDetail : JsonRecord
{
    public LeaderboardPlayerDetail(
        string? id, string? rank, string? score, string? name, string? countryCode, bool shouldDownloadProfileImage = false)
    {
        (this.id, this.rank, this.score, this.name, profileImageUrl, this.countryCode) =
            (id, rank, score, name, PictureAddressOf(id), countryCode);
        if (shouldDownloadProfileImage)
            QZEngineManager.Start(DownloadProfileImage(null));
    }

    public string? id { get; }
    public string? rank { get; }
    public string? score { get; set; }
    public string? name { get; }

    /// <summary>Empty while no picture server is set.</summary>
    public string profileImageUrl { get; }

    public string? countryCode { get; }

    public long GetScore() => long.TryParse(score, out var number) ? number : 0;

    public int GetRank() => int.TryParse(rank, out var number) ? number : 0;

    public string GetImagePath() => LeaderboardManager.GetImagePath(profileImageUrl);

    public Photo? GetProfileImage() => LeaderboardManager.GetProfileImage(profileImageUrl);

    /// <summary>Calls back when it is over, with or without a picture. One that is kept is never fetched again.</summary>
    public IEnumerator<Wait> DownloadProfileImage(Action? callback)
    {
        if (LeaderboardManager.PictureAt(profileImageUrl) is { FilePath: not null, IsCached: false } picture)
            yield return Wait.For(picture.Download(answer =>
            {
                if (answer.Error is { } error)
                    QZPluginsLogs.Log($"LeaderboardManager.DownloadImages()->>Error: {error}, url: {profileImageUrl}");
            }));
        callback.Raise();
    }

    // Ids come from the server, and escaping leaves dots as they are: ".." would climb the address's path.
    private static string PictureAddressOf(string? id)
    {
        var server = Settings.Text("profilePictureServer").TrimEnd('/');
        return server == "" || id is null || id.Trim('.') == ""
            ? ""
            : $"{(server.Contains("://") ? "" : "https://")}{server}/{Uri.EscapeDataString(id)}/picture?type=square";
    }
}
