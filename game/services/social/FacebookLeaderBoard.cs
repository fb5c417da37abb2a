/*
 * Keeps the social login, the saved user id and name, and the leaderboard requests in step. On
 * waking it initialises the network, and SetInit then resumes the remembered login or signs out.
 * The login button leads through AuthCallBack to Welcome, which saves the id and asks for the
 * first name and the friends; the name's answer submits the best distance. SignOut raises a count
 * that UnlessStale compares, so answers asked for earlier are dropped.
 */
namespace Hollowtide;

/// <summary>The social login. Its other half is the client of the game's leaderboard server.</summary>
public sealed partial class FacebookLeaderBoard : Singleton<FacebookLeaderBoard>
{
    private static readonly string[] ReadPermissions = ["public_profile", "user_friends"];

    private string friendList = "";
    private bool isLoginPressed;

    // An answer belongs to the login under which it was asked for, and is dropped once this has moved on.
    private int signOuts;

    /// <summary>Makes the next sign-out say so in a toast.</summary>
    public bool isButtonPressed { get; set; }

    public string userID
    {
        get => EncryptedPrefs.GetString(SaveKeys.FBUserId);
        set => EncryptedPrefs.SetString(SaveKeys.FBUserId, value);
    }

    public string playerName
    {
        get => EncryptedPrefs.GetString(SaveKeys.PlayerName);
        set => EncryptedPrefs.SetString(SaveKeys.PlayerName, value);
    }

    private static ISocialNetwork Social => SocialServices.Installed.Network;

    public bool IsLogIn() => Social.IsLoggedIn;

    public void FBloginBtn()
    {
        if (!Network.IsReachable)
        {
            Toast.Show(Toast.NoNetwork);
            return;
        }
        isLoginPressed = true;
        Social.LogIn(ReadPermissions, UnlessStale<LoginResult>(AuthCallBack));
    }

    public void LoadFriendList() => Social.AskFriendIds(UnlessStale<IReadOnlyList<string>>(ids =>
    {
        friendList = string.Join(',', ids);
        Log.Info($"{new string('-', 90)}{ids.Count}");
        Log.Info($"friends List : {FriendsClass.IdsCounted(ids.Count)}");
    }));

    public void SignOut()
    {
        // Raised before anything else, so that an answer arriving during the steps below already
        // counts as stale.
        signOuts++;
        GameEvents.FaebookLogout();
        EncryptedPrefs.DeleteKey(SaveKeys.FBUserId);
        EncryptedPrefs.SetInt(SaveKeys.FBLoggedIn, 0);
        Social.LogOut();
        friendList = "";
        ForgetTheBoards();
        // SetInit also signs out, with no button pressed, and should then show no toast.
        if (isButtonPressed)
            Toast.Show("You have been logged out successfully!");
        isButtonPressed = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Social.Initialise(SetInit);
    }

    private void SetInit()
    {
        // This callback is not wrapped in UnlessStale, so it checks for itself that the object
        // still exists.
        if (IsDestroyed)
            return;
        // The network's login and the saved flag must agree. If the network remembers a login but
        // the flag is not 1, SignOut ends that login too.
        if (IsLogIn() && EncryptedPrefs.GetInt(SaveKeys.FBLoggedIn) == 1)
        {
            LoadFriendList();
            GameEvents.FacebookLogin();
            Log.Info("FB is logged in");
        }
        else
        {
            if (!IsLogIn())
                Log.Info("FB is not logged in");
            SignOut();
        }
    }

    private void AuthCallBack(LoginResult result)
    {
        // An error is only logged. A login that the player called off carries no error, so unless
        // one is already in force it ends in the last branch, with the toast.
        if (result.Error is { } error)
        {
            Log.Warning(error);
        }
        else if (IsLogIn())
        {
            Welcome(result.UserId);
        }
        else
        {
            Log.Info("FB is not logged in");
            Log.Info("Something went wrong. Please Try again later.");
            Toast.Show("Login failed!");
        }
    }

    private void Welcome(string id)
    {
        GameEvents.FacebookLogin();
        EncryptedPrefs.SetInt(SaveKeys.FBLoggedIn, 1);
        Log.Info("FB is logged in");
        // Saved before the name is asked for, because the name's answer submits a score under this
        // id.
        userID = id;
        Social.AskFirstName(UnlessStale<string>(PlayerNameCallback));
        if (isLoginPressed)
            Toast.Show("You have logged in successfully!");
        isLoginPressed = false;
        LoadFriendList();
        Log.Info("Successfully Logged In.");
    }

    private void PlayerNameCallback(string firstName)
    {
        // Stored first, since SubmitScore reads the name from here.
        playerName = firstName;
        if (IsLogIn())
            SubmitScore(Data.Session.GetHighestDistanceCovered());
    }

    /// <summary>
    /// Call it at the moment of asking, as it notes the count then. A request made at count 0 is
    /// dropped if a sign-out has made it 1 by the time the answer comes.
    /// </summary>
    private Action<T> UnlessStale<T>(Action<T> take)
    {
        var askedAt = signOuts;
        return answer =>
        {
            if (askedAt == signOuts && !IsDestroyed)
                take(answer);
        };
    }
}
