/*
 * Carries either a user with a credential state, or an error, which leaves userInfo null and the
 * state NotFound.
 */
namespace QZPlugins.SignIn;

/// <summary>Who signed in, or why nobody did.</summary>
public sealed class LogInResult : LoginValidationResult
{
    public LogInResult(UserInfo userInfo, UserCredentialState credentialState) : base(credentialState) => this.userInfo = userInfo;

    public LogInResult(string errorMsg) : base(errorMsg) { }

    public UserInfo? userInfo { get; }

    public UserInfo? UserInfo => userInfo;
}
