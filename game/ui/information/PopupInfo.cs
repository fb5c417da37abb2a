/*
 * Holds the player at the terms until the toggle is on and the button pressed, then stores the
 * acceptance and continues the set-up. The override of Hide refuses to close before that, but the
 * page buttons in PageHub call the base Hide and so get past it.
 */
namespace Hollowtide;

/// <summary>The terms. Until they are accepted, the only way out is to one of the pages and back.</summary>
public sealed class PopupInfo : PageHub
{
    public required Toggle IAccept { get; init; }

    public required Button OnIAccept { get; init; }

    public override void Show()
    {
        AudioManager.Instance.PlayClip(ClipType.PanelOpen);
        base.Show();
        // Once accepted, the toggle is shown on and locked, so acceptance cannot be withdrawn
        // here.
        var areAccepted = SplashScreenLoader.AreTermsAccepted;
        Log.Info(areAccepted ? "its Here" : "its Not Here ");
        (OnIAccept.Interactable, IAccept.IsOn, IAccept.Interactable) = (areAccepted, areAccepted, !areAccepted);
    }

    public override void Hide()
    {
        if (!SplashScreenLoader.AreTermsAccepted)
        {
            Toast.Show(Toast.CannotGoBack);
            return;
        }
        base.Hide();
        AudioManager.Instance.PlayClip(ClipType.PanelClose);
    }

    public void OnIAcceptToggle()
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        OnIAccept.Interactable = IAccept.IsOn;
    }

    public void OnIAccpetButton()
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        if (!IAccept.IsOn)
            return;
        // Must be stored before Hide, which reads it and would otherwise refuse to close.
        EncryptedPrefs.SetInt(SaveKeys.HasAcceptedTerms, 1);
        Hide();
        FirebaseRemoteConfigHandler.Current?.SetupQZ();
    }
}
