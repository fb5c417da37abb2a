using Newtonsoft.Json;

namespace QZMoreGames;

/// <summary>
/// One promoted game, as its feed's call of action describes it. A colour that is left out still leaves its part visible.
/// </summary>
public sealed class StructGameInfo
{
    public string? m_GameName { get; init; }

    /// <summary>True takes the feed's preview image, false the packaged icon.</summary>
    [JsonProperty("m_bOverrideIconImage")] public bool bOverrideIconImage { get; init; }
    [JsonProperty("m_IconImageName")] public string? IconImageName { get; init; }

    /// <summary>True takes the feed's banner image, false the packaged banner.</summary>
    [JsonProperty("m_bOverrideBannerImage")] public bool bOverrideBannerImage { get; init; }
    [JsonProperty("m_BannerImageName")] public string? BannerImageName { get; init; }

    [JsonProperty("m_bShowAd")] public bool bShowAdImage { get; init; }

    public string? m_AppleStoreLink { get; init; }

    /// <summary>The one link that the screen opens.</summary>
    [JsonProperty("m_GooglePlayStoreLink")] public string? StoerURL { get; init; }

    public string? m_AmazonStoreLink { get; init; }

    public string? m_SamsungStoreLink { get; init; }

    [JsonProperty("m_GameId")] public int GameId { get; init; }
    [JsonProperty("m_DownloadBtnTxt")] public string DownloadBtnTxt { get; init; } = "";

    [JsonProperty("m_DownloadBtnColor"), JsonConverter(typeof(ColourJson))]
    public Colour DownloadBtnColor { get; init; } = Colour.White;

    [JsonProperty("m_DownloadBtnTxtColor"), JsonConverter(typeof(ColourJson))]
    public Colour DownloadBtnTxtColor { get; init; } = Colour.Black;

    [JsonProperty("m_ArrowColor"), JsonConverter(typeof(ColourJson))]
    public Colour ArrowColor { get; init; } = Colour.White;

    [JsonProperty("m_DotSelectedColor"), JsonConverter(typeof(ColourJson))]
    public Colour DotSelectedColor { get; init; } = Colour.Black;

    [JsonProperty("m_DotUnSelectedColor"), JsonConverter(typeof(ColourJson))]
    public Colour DotUnSelectedColor { get; init; } = Colour.White;

    [JsonProperty("m_CloseBtnColor"), JsonConverter(typeof(ColourJson))]
    public Colour CloseBtnColor { get; init; } = Colour.White;

    /// <summary>The banner.</summary>
    [JsonIgnore] public Photo? m_Image { get; internal set; }
    [JsonIgnore] public Photo? m_Icon { get; internal set; }

    /// <summary>The feed's position. The rotation and the screen go by the place in the list instead.</summary>
    public int Index { get; set; }

    public override string ToString() => string.Join('\n',
        $"MoreGame Name : {m_GameName}", $"Index : {Index}",
        $"OverrideBannerImage : {bOverrideBannerImage}", $"BannerImageName : {BannerImageName}",
        $"OverrideIconImage : {bOverrideIconImage}", $"IconImageName : {IconImageName}",
        $"bShowAdImage : {bShowAdImage}", $"StoerURL : {StoerURL}",
        $"DownloadBtnColor : {DownloadBtnColor}", $"DownloadBtnTxtColor : {DownloadBtnTxtColor}", $"ArrowColor : {ArrowColor}",
        $"DotSelectedColor : {DotSelectedColor}", $"DotUnSelectedColor : {DotUnSelectedColor}");
}
