namespace Hollowtide;

/// <summary>The placements of banners. A value's name is its key.</summary>
public enum BannerID
{
    None,
    Ingame,
    Result_Screen,
}
