using QZPlugins;
using NewsFeed = QZPlugins.NewsFeedPlugin.NewsFeed;

namespace QZMoreGames;

// A game's banner and icon: its feed's pictures, or ones that come with the program.
public sealed partial class QZMoreGameManger
{
    public const string BANNER_IMAGES_PATH = "MoreGames/banner_images/", ICON_IMAGES_PATH = "MoreGames/icon_images/";

    /// <summary>Whether there are games and each has both its pictures, after one more try to load them.</summary>
    public bool bIsMoreGameInitilized
    {
        get
        {
            if (Games.Count == 0)
                return false;
            Reinitialise();
            var lacking = Games.FindIndex(game => game.m_Image is null || game.m_Icon is null);
            Note(lacking < 0
                ? "Newsfeed images are downloaded.....!"
                : $"Error - Does not found {(Games[lacking].m_Image is null ? "Banner" : "Icon")} Image for "
                    + $"{m_newsFeedList[lacking].feedName}...............!");
            return lacking < 0;
        }
    }

    public static Photo? GetBannerImage(StructGameInfo record, NewsFeed feed) => BannerOf(record, feed).Load();

    public static Photo? GetIconImage(StructGameInfo record, NewsFeed feed) => IconOf(record, feed).Load();

    public static bool IsBannerImageDownloaded(StructGameInfo record, NewsFeed feed) => BannerOf(record, feed).IsAtHand();

    public static bool IsIconImageDownloaded(StructGameInfo record, NewsFeed feed) => IconOf(record, feed).IsAtHand();

    /// <summary>Loads the pictures that are missing.</summary>
    public void Reinitialise()
    {
        foreach (var (game, feed) in Games.Zip(m_newsFeedList))
        {
            game.m_Image ??= GetBannerImage(game, feed);
            game.m_Icon ??= GetIconImage(game, feed);
        }
    }

    private static Source BannerOf(StructGameInfo record, NewsFeed feed) =>
        new("Banner", feed, record.bOverrideBannerImage, feed.urlBanner, BANNER_IMAGES_PATH, record.BannerImageName);

    private static Source IconOf(StructGameInfo record, NewsFeed feed) =>
        new("Icon", feed, record.bOverrideIconImage, feed.urlPreview, ICON_IMAGES_PATH, record.IconImageName);

    /// <summary>Where one picture comes from. Asking for a feed's picture that is not on the device starts its download.</summary>
    private sealed record Source(string Kind, NewsFeed Feed, bool IsFromFeed, string? Url, string Folder, string? Name)
    {
        private byte[]? Packaged => Util.IsSafeRelativePath(Name) ? Resources.Bytes(Folder + Name) : null;

        public bool IsAtHand()
        {
            if (!IsFromFeed)
                return Packaged is not null;
            var isCached = NewsFeed.PictureAt(Url).IsCached;
            if (!isCached && !Url.IsEmpty())
                Feed.DownloadImages();
            return isCached;
        }

        public Photo? Load()
        {
            if (!IsFromFeed)
                return Name.IsEmpty()
                    ? null
                    : Photo.Decode(Packaged) ?? Miss($"Error - {Kind} image is not present in Resource folder");
            if (IsAtHand())
                return NewsFeed.PictureAt(Url).Load();
            return Miss(Url.IsEmpty()
                ? $"Override image is ON but {Kind.ToLowerInvariant()} image is not uploaded"
                : $"Downloading {Kind} image");
        }

        private Photo? Miss(string reason)
        {
            Note($"{reason} for {Feed.feedName}.............!");
            return null;
        }
    }
}
