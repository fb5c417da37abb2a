namespace QZPlugins.NewsFeedPlugin;

/// <summary>Two feeds with one id are the same feed.</summary>
public sealed class NewsFeedComparer : IEqualityComparer<NewsFeed>
{
    public bool Equals(NewsFeed? x, NewsFeed? y) => x?.feedId == y?.feedId;

    public int GetHashCode(NewsFeed obj) => obj.feedId;
}
