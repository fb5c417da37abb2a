/*
 * Shows the sound and music switches and runs the two sign-ins. A tap on a switch goes through
 * Flip, which saves the new state in the session, redraws both pictures and then tells the audio
 * manager. The sign-ins finish later: their results come back through GameEvents, which are
 * followed from OnStart to OnDestroyed, so the caption and the request flag stay current while the
 * popup is closed.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The switches for sound and music, and the two sign-ins.</summary>
public sealed class PopupSettings : DiamondPopup
{
    // The player asked here for the games service's sign-in.
    private bool isButtonClicked;

    public required Picture off { get; init; }

    public required Picture on { get; init; }

    public required Button soundButton { get; init; }

    public required Button musicButton { get; init; }

    /// <summary>The caption of the button that logs in to the social network, or out.</summary>
    public required Text facebookButton { get; init; }

    private static SessionData Session => Data.Session;

    public override void Show()
    {
        base.Show();
        facebookButton.Value = LoginCaption.For(FacebookLeaderBoard.Instance.IsLogIn());
        SetMusicAndSound();
    }

    public void SetMusicAndSound()
    {
        soundButton.Object.Get<Image>().Picture = Session.GetSound() == 1 ? on : off;
        musicButton.Object.Get<Image>().Picture = Session.GetMusic() == 1 ? on : off;
    }

    public void OnToggleSound() => Flip(Session.GetSound(), Session.SetSound, AudioManager.Instance.ToggleSFX);

    public void OnToggleMusic() => Flip(Session.GetMusic(), Session.SetMusic, AudioManager.Instance.ToggleMusic);

    public void OnFacebookLogin()
    {
        var social = FacebookLeaderBoard.Instance;
        if (social.IsLogIn())
        {
            social.isButtonPressed = true;
            social.SignOut();
        }
        else
        {
            social.FBloginBtn();
        }
    }

    public void OnGooglePlayGames()
    {
        if (!Network.IsReachable)
        {
            Toast.Show(Toast.NoNetwork);
            return;
        }
        // An authenticated player goes straight on. Otherwise the flag stays set until
        // OnPlayGamesLoggedin picks up the answer.
        isButtonClicked = !LeaderboardHandler.Instance.Authenticated();
        if (isButtonClicked)
            LeaderboardHandler.Instance.SignIn();
        else
            GoToTheGamesService();
    }

    public void OnFacebookLoginEvent() => facebookButton.Value = LoginCaption.For(isLoggedIn: true);

    public void OnFacebookLogoutEvent() => facebookButton.Value = LoginCaption.For(isLoggedIn: false);

    public void OnPlayGamesLoggedin()
    {
        // The same event can follow a sign-in that was not asked for here, and then nothing opens.
        // The flag is cleared either way, so one tap opens the next popup at most once.
        if (isButtonClicked && LeaderboardHandler.Instance.Authenticated())
        {
            Toast.Show(LeaderboardHandler.LoggedIn);
            GoToTheGamesService();
        }
        isButtonClicked = false;
    }

    protected override void OnStart()
    {
        AudioManager.Instance.ToggleMusic();
        AudioManager.Instance.ToggleSFX();
        SetMusicAndSound();
        GameEvents.OnFacebookLogin += OnFacebookLoginEvent;
        GameEvents.OnFacebookLogout += OnFacebookLogoutEvent;
        GameEvents.OnGooglePlayLogin += OnPlayGamesLoggedin;
    }

    protected override void OnDestroyed()
    {
        GameEvents.OnFacebookLogin -= OnFacebookLoginEvent;
        GameEvents.OnFacebookLogout -= OnFacebookLogoutEvent;
        GameEvents.OnGooglePlayLogin -= OnPlayGamesLoggedin;
    }

    private void Flip(int state, Action<int> save, Action apply)
    {
        // Only 0 turns into 1, and any other state turns into 0. The save has to come first,
        // because SetMusicAndSound reads the state back from the session to choose the pictures.
        save(state == 0 ? 1 : 0);
        SetMusicAndSound();
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        apply();
    }

    private void GoToTheGamesService()
    {
        Hide();
        ViewController.Instance.ShowPopup(PopupName.GooglePlayGames);
    }
}
