namespace QZMoreGames;

/// <summary>One game's card. Its banner and its download button both open the game's store page.</summary>
public sealed class MoreGameUIItem : Component
{
    /// <summary>A landscape card is this tall and hangs from the top of the visible area, however little of it that shows.</summary>
    public const float LandscapeHeight = 1536;

    private StructGameInfo? m_GameInfo;

    /// <summary>Its authored size is the most that a banner may take.</summary>
    public required Image _image { get; init; }

    /// <summary>Holds the banner.</summary>
    public required Button _openURLBtn { get; init; }

    public required Button _downloadBtn { get; init; }

    public void Init(StructGameInfo record, ScreenRect viewport)
    {
        m_GameInfo = record;
        ShowBanner(record.m_Image);
        MoreGameScreen.SetButtonColor(_downloadBtn, record.DownloadBtnColor);
        var caption = _downloadBtn.Object.FindAll<Text>().First();
        (caption.Value, caption.Colour) = (record.DownloadBtnTxt, record.DownloadBtnTxtColor);
        if (QZMoreGameManger.m_MoreGamesOrientation != MOREGAMES_ORIENTATION.LANDSCAPE)
            return;
        var hidden = Vector2.UnitY * (LandscapeHeight - viewport.ArrangedSize.Y);
        _openURLBtn.Object.Get<ScreenRect>().Position = -hidden / 2;
        _downloadBtn.Object.Get<ScreenRect>().Position -= hidden;
    }

    protected override void OnWake()
    {
        _openURLBtn.Clicked += OpenStorePage;
        _downloadBtn.Clicked += OpenStorePage;
    }

    private void ShowBanner(Photo? banner)
    {
        (_image.Picture, _image.Enabled) = (banner, banner is not null);
        var rect = _image.Object.Get<ScreenRect>();
        if (banner is not null)
            rect.Size = Vector2.Min(rect.Size, new(banner.Width, banner.Height));
    }

    private void OpenStorePage()
    {
        if (WebCall.ParseAddress(m_GameInfo?.StoerURL) is { } address)
            Runtime.Host.Shell.OpenAddress(address);
    }
}
