/*
 * Mirrors the sign-in state of LeaderboardHandler in a caption and a button. OnLogout only starts
 * a sign-in or sign-out; the login and logout events, subscribed from OnStart until OnDestroyed,
 * bring the result back to ShowState. Regaining focus triggers a delayed check for a sign-out made
 * outside the game.
 */
using UISystem;

namespace Hollowtide;

/// <summary>Opens the games service's board, and signs in to it or out. Closing it returns to the settings.</summary>
public sealed class PopupPlayGames : VoicedPopup
{
    private const float SecondsBeforeTheCheck = 1;

    /// <summary>
    /// True from a press of the sign-in button until the next login event, so a login that was not
    /// asked for here shows no toast.
    /// </summary>
    private bool isButtonClicked;

    /// <summary>The caption of the button that signs in or out.</summary>
    public required Text LogoutBtn { get; init; }

    public required Button LeaderBoardBtn { get; init; }

    private static LeaderboardHandler Service => LeaderboardHandler.Instance;

    public override void Show()
    {
        base.Show();
        ShowState(Service.Authenticated());
    }

    public override void Hide()
    {
        // The logout event and the focus check can call Hide while the popup is closed; without
        // this test the settings would open out of nowhere.
        if (!isActive)
            return;
        base.Hide();
        ViewController.Instance.ShowPopup(PopupName.Settings);
    }

    public void OnLeaderBoardClicked()
    {
        if (Network.IsReachable)
            Service.ShowLeaderBoard();
        else
            Toast.Show(Toast.NoNetwork);
    }

    public void OnLogout()
    {
        if (!Network.IsReachable)
        {
            Toast.Show(Toast.NoNetwork);
        }
        else if (Service.Authenticated())
        {
            Service.isButtonPressed = true;
            Service.SignOut();
        }
        else
        {
            Service.SignIn();
            isButtonClicked = true;
        }
    }

    public void OnPlayGamesLogin()
    {
        ShowState(isSignedIn: true);
        if (isButtonClicked)
            Toast.Show(LeaderboardHandler.LoggedIn);
        isButtonClicked = false;
    }

    public void OnPlaygamesLogout()
    {
        Hide();
        ShowState(isSignedIn: false);
    }

    protected override void OnStart()
    {
        GameEvents.OnGooglePlayLogin += OnPlayGamesLogin;
        GameEvents.OnGooglePlayLogout += OnPlaygamesLogout;
    }

    protected override void OnDestroyed()
    {
        GameEvents.OnGooglePlayLogin -= OnPlayGamesLogin;
        GameEvents.OnGooglePlayLogout -= OnPlaygamesLogout;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // The check runs a second after the focus returns. The popup may have been closed by then,
        // which the test in Hide allows for.
        if (hasFocus && isActive)
            Helper.Execute(this, FollowASignOutElsewhere, SecondsBeforeTheCheck);
    }

    private void FollowASignOutElsewhere()
    {
        if (Service.Authenticated())
            return;
        // Runs while the popup may still be open, so the player is led back to the settings before
        // the handler is told to sign out.
        Hide();
        Service.SignOut();
    }

    private void ShowState(bool isSignedIn) =>
        (LogoutBtn.Value, LeaderBoardBtn.Interactable) = (LoginCaption.For(isSignedIn), isSignedIn);
}
