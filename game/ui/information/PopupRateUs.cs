using QZPlugins;

namespace Hollowtide;

/// <summary>Asks for a rating now and then, until the player gives one or says not to ask again.</summary>
public sealed class PopupRateUs : VoicedPopup
{
    public required Toggle DontShowMeAgain { get; init; }

    public override void Show()
    {
        base.Show();
        DontShowMeAgain.IsOn = false;
    }

    public void OnRateUs()
    {
        EncryptedPrefs.SetInt(SaveKeys.DontShowMe, 1);
        var prefix = Settings.Text("storePagePrefix");
        Links.Open(prefix == "" ? "" : prefix + DeviceInfoManager.GetBundleIdentifier());
        Hide();
    }

    public void OnCancel() => Hide();

    public void OnDontshowmeagain() => EncryptedPrefs.SetInt(SaveKeys.DontShowMe, DontShowMeAgain.IsOn ? 1 : 0);
}
