using UISystem;

namespace Hollowtide;

/// <summary>One of the six pages. Closing it returns to the hub of its scene, whichever popup opened it.</summary>
public abstract class Page : VoicedPopup
{
    public override void Hide()
    {
        base.Hide();
        ViewController.Instance.ShowPopup(SplashScreenLoader.Current is null ? PopupName.About : PopupName.Info);
    }
}
