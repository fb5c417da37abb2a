/*
 * Connects the game to the games service, with a saved flag that decides whether a start signs in
 * unasked. Waking with a network leads to InitializeLeaderBoard, which may call SignIn; success
 * sets the flag and SignOut clears it.
 */
using QZPlugins;

namespace Hollowtide;

/// <summary>Signs in to the games service at every start until the player signs out, and reports scores to it.</summary>
public sealed class LeaderboardHandler : Singleton<LeaderboardHandler>
{
    public const string LoggedIn = "You have logged in successfully";

    public static string leaderboardID => Settings.Text("gamesLeaderboardId");

    /// <summary>Makes the next sign-out say so in a toast.</summary>
    public bool isButtonPressed { get; set; }

    private static IGamesService Service => SocialServices.Installed.Games;

    public static void AddScoreToLeaderboard(string LB_id, int score) =>
        Service.ReportScore(LB_id, score, wentWell => Log.Info(wentWell ? "Score Updated" : "Score Update Failed"));

    public bool Authenticated() => Service.IsAuthenticated;

    public void SignIn()
    {
        Service.Activate(withDebugLog: QZPluginsLogs.DebugLogEnabled);
        // A failure leaves the saved flag as it was, so a player who was signed in before is tried
        // again at the next start.
        Service.Authenticate(wentWell =>
        {
            if (wentWell)
            {
                EncryptedPrefs.SetInt(SaveKeys.PlayGamesLogin, 1);
                GameEvents.PlayGamesLogin();
            }
            Log.Info(wentWell ? "Gamecenter Login Successful" : "Gamecenter Login Failed");
        });
    }

    /// <summary>
    /// Without a login this only signs in; the board opens on a later call, once that has
    /// succeeded.
    /// </summary>
    public void ShowLeaderBoard()
    {
        if (Authenticated())
            Service.ShowLeaderboard(leaderboardID);
        else
            SignIn();
    }

    public void SignOut()
    {
        EncryptedPrefs.SetInt(SaveKeys.PlayGamesLogin, 0);
        GameEvents.PlayGamesLogout();
        Service.SignOut();
        if (isButtonPressed)
            Toast.Show("You have been logged out successfully");
        isButtonPressed = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Network.IsReachable)
            InitializeLeaderBoard();
    }

    private void InitializeLeaderBoard()
    {
        // The first launch tries without a saved login; later ones need the flag. Waking offline
        // skips this method, so the first try waits for a later start.
        if (EncryptedPrefs.GetInt(SaveKeys.FirstLaunched) == 0 || EncryptedPrefs.GetInt(SaveKeys.PlayGamesLogin) == 1)
            SignIn();
        EncryptedPrefs.SetInt(SaveKeys.FirstLaunched, 1);
    }
}
