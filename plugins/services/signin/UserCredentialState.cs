namespace QZPlugins.SignIn;

/// <summary>Whether a provider still stands by an earlier sign-in.</summary>
public enum UserCredentialState
{
    Authorized,
    Revoked,
    NotFound,
}
