/*
 * Stands in for a social network with a profile held in the preferences. LogIn creates the id on
 * first use and sets the flag that IsLoggedIn reads; answers are posted to the main loop.
 */
using System.Security.Cryptography;

namespace Hollowtide.Device;

/// <summary>The social sign-in of a desktop: one profile on this computer, with a random id that it keeps, and no friends.</summary>
internal sealed class LocalProfile : ISocialNetwork
{
    private const string IdKey = "profile_id", LoggedInKey = "profile_logged_in";
    private const int SmallestId = 100_000_000;

    public bool IsLoggedIn => Preferences.GetInt(LoggedInKey, 0) == 1;

    public void Initialise(Action ready) => Runtime.Post(ready);

    public void LogIn(string[] readPermissions, Action<LoginResult> answer) => Runtime.Post(() =>
    {
        // Drawn once, from 100000000 up to but not including int.MaxValue; LogOut clears only the
        // flag, so the next login answers with the same id.
        if (Preferences.GetText(IdKey) == "")
            Preferences.SetText(IdKey, $"{RandomNumberGenerator.GetInt32(SmallestId, int.MaxValue)}");
        Preferences.SetInt(LoggedInKey, 1);
        answer(new LoginResult(Preferences.GetText(IdKey)));
    });

    public void AskFirstName(Action<string> answer) => Runtime.Post(() => answer(Settings.Text("profileName")));

    public void AskFriendIds(Action<IReadOnlyList<string>> answer) => Runtime.Post(() => answer([]));

    public void LogOut() => Preferences.SetInt(LoggedInKey, 0);
}
