using QZPlugins;

namespace Hollowtide;

/// <summary>The page with the game's version and the id of this installation.</summary>
public sealed class PopupAboutUs : Page
{
    public required Text DeviceId_Text { get; init; }

    public required Text GameVersion_Text { get; init; }

    public override void Show()
    {
        base.Show();
        DeviceId_Text.Value = $"DEVICE ID\n{DeviceInfoManager.GetDeviceUniqueIdentifier()}";
        GameVersion_Text.Value = $"v {DeviceInfoManager.GetBuildVersion()}";
    }
}
