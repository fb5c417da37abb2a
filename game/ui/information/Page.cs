using UISystem;

namespace Hollowtide;

/// <summary>
/// One of the six pages. Closing it returns to the hub of its scene, whichever popup opened it, unless a lesson closed
/// it to make way for its screen.
/// </summary>
public abstract class Page : VoicedPopup
{
    public override void Hide()
    {
        base.Hide();
        if (!TutorialsHandler.IsScreenUp)
            ViewController.Instance.ShowPopup(SplashScreenLoader.Current is null ? PopupName.About : PopupName.Info);
    }
}
