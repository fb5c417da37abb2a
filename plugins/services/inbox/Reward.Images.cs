using Newtonsoft.Json;

namespace QZPlugins.InboxSystem;

// A reward's picture and its sender's icon, on the device and in memory.
public sealed partial class Reward
{
    [JsonIgnore]
    public Photo? TextureRewardImage { get; private set; }

    [JsonIgnore]
    public Photo? TextureNPCImage { get; private set; }

    public Photo? GetRewardImage() => QZImageUtil.GetImageFromUrl(rwdUrl);

    public Photo? GetNPCIconImage() => QZImageUtil.GetImageFromUrl(npc_icon_url);

    public bool IsRewardImageDownloaded() => QZImageUtil.IsImageDownloaded(rwdUrl);

    public bool IsNPCImageDownloaded() => QZImageUtil.IsImageDownloaded(npc_icon_url);

    public void DestroyTextures()
    {
        Util.DestroyTexture(TextureRewardImage);
        Util.DestroyTexture(TextureNPCImage);
        (TextureRewardImage, TextureNPCImage) = (null, null);
    }

    internal void DownloadImages(bool shouldAssignImages)
    {
        DownloadImage(rwdUrl, shouldAssignImages ? () => TextureRewardImage ??= GetRewardImage() : null);
        DownloadImage(npc_icon_url, shouldAssignImages ? () => TextureNPCImage ??= GetNPCIconImage() : null);
    }

    internal void RemoveTextureFromLocalStorage()
    {
        QZImageUtil.DeleteImage(rwdUrl);
        QZImageUtil.DeleteImage(npc_icon_url);
    }

    private static void DownloadImage(string? url, Action? assign)
    {
        if (!url.IsEmpty())
            QZImageUtil.DownloadImagesFromUrl(url, _ => assign?.Invoke());
    }
}
