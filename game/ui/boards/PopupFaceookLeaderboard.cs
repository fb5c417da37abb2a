/*
 * Switches between a login screen and two leaderboard tabs according to the login state. Show
 * reads that state and opens the friends' tab only for a logged-in player. The login and logout
 * events, subscribed from OnStart until OnDestroyed, keep the popup in step afterwards.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The friends' board and the global one, or the invitation to log in for them.</summary>
public sealed class PopupFaceookLeaderboard : DiamondPopup
{
    public const int FriendsTab = 0, GlobalTab = 1;

    private const float SecondsBeforeReopening = 2;

    /// <summary>
    /// Marks a login begun with this popup's button, so that OnFacebookLoginEvent ignores logins
    /// begun elsewhere. The event clears it, and one press leads to one reopening.
    /// </summary>
    private bool Loggedinfromhere;

    public required Module FriendsModule { get; init; }

    public required Module GlobalModule { get; init; }

    public required Button Btn_Friends { get; init; }

    public required Button Btn_Global { get; init; }

    public required SceneObject LoginScreen { get; init; }

    public required SceneObject LeaderBoardScreen { get; init; }

    public override void Show()
    {
        base.Show();
        var isLoggedIn = FacebookLeaderBoard.Instance.IsLogIn();
        ShowBoards(isLoggedIn);
        if (isLoggedIn)
            OnSelect(FriendsTab);
    }

    public void OnSelect(int index) => Tabs.Open(index, (FriendsModule, Btn_Friends), (GlobalModule, Btn_Global));

    public void OnFacebookLogin()
    {
        Loggedinfromhere = true;
        FacebookLeaderBoard.Instance.FBloginBtn();
    }

    public void OnFacebookLoginEvent()
    {
        if (!Loggedinfromhere)
            return;
        Loggedinfromhere = false;
        Hide();
        // Reopening after two seconds goes through Show again, which reads the new login state and
        // selects the friends' tab.
        Helper.Execute(this, () => BetweenDeliveries.ShowPopup(PopupName.FacebookLeaderboard), SecondsBeforeReopening);
    }

    public void OnFacebookLogoutEvent() => ShowBoards(false);

    /// <summary>
    /// Goes by the stored login flag, not by IsLogIn, and selects no tab.
    /// </summary>
    public void FBLoginSuccessFull() => ShowBoards(EncryptedPrefs.GetInt(SaveKeys.FBLoggedIn) == 1);

    protected override void OnStart()
    {
        GameEvents.OnFacebookLogin += OnFacebookLoginEvent;
        GameEvents.OnFacebookLogout += OnFacebookLogoutEvent;
    }

    protected override void OnDestroyed()
    {
        GameEvents.OnFacebookLogin -= OnFacebookLoginEvent;
        GameEvents.OnFacebookLogout -= OnFacebookLogoutEvent;
    }

    private void ShowBoards(bool areShown) => (LoginScreen.Active, LeaderBoardScreen.Active) = (!areShown, areShown);
}
