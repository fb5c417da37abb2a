using UISystem;

namespace Hollowtide;

/// <summary>The question that the back key asks when there is nothing left to close.</summary>
public sealed class PopupExit : Popup
{
    public void onYes() => Runtime.Host.Shell.RequestQuit();

    public void onNo() => Hide();
}
