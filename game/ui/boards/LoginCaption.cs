namespace Hollowtide;

/// <summary>What a button reads that logs in or out.</summary>
internal static class LoginCaption
{
    public static string For(bool isLoggedIn) => isLoggedIn ? "Logout" : "Login";
}
