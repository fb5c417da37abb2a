using UISystem;

namespace Hollowtide;

/// <summary>
/// A popup with a button for each of the six pages. It makes way for the page, which reopens a hub when it closes.
/// A page that is still due when a lesson's screen comes up is dropped, for it would open behind the screen.
/// </summary>
public abstract class PageHub : Popup
{
    private const float SecondsBeforeThePage = 0.2f;

    public void OnDisclaimer() => TurnTo(PopupName.Disclaimer);

    public void OnHowToPlay() => TurnTo(PopupName.HowToPlay);

    public void OnTermsConditions() => TurnTo(PopupName.TermsConditions);

    public void OnAboutUs() => TurnTo(PopupName.AboutUs);

    public void OnPrivacyPolicy() => TurnTo(PopupName.PrivacyPolicy);

    public void OnEULA() => TurnTo(PopupName.EULA);

    private void TurnTo(PopupName page)
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        base.Hide();
        Helper.Execute(this, () =>
        {
            if (!TutorialsHandler.IsScreenUp)
                ViewController.Instance.ShowPopup(page);
        }, SecondsBeforeThePage);
    }
}
