using UISystem;

namespace Hollowtide;

/// <summary>A popup that is heard to open and to close.</summary>
public abstract class VoicedPopup : Popup
{
    protected virtual ClipType OpeningClip => ClipType.PanelOpen;

    public override void Show()
    {
        base.Show();
        AudioManager.Instance.PlayClip(OpeningClip);
    }

    public override void Hide()
    {
        base.Hide();
        AudioManager.Instance.PlayClip(ClipType.PanelClose);
    }

    /// <summary>The close button.</summary>
    public void OnHome()
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        Hide();
    }
}
