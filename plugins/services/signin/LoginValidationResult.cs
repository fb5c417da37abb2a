namespace QZPlugins.SignIn;

/// <summary>Whether the player is signed in. After an error the player never is.</summary>
public class LoginValidationResult : Result
{
    public LoginValidationResult(UserCredentialState credentialState) : base(null) => this.credentialState = credentialState;

    public LoginValidationResult(string errorMsg) : base(errorMsg) => credentialState = UserCredentialState.NotFound;

    public UserCredentialState credentialState { get; }

    public UserCredentialState CredentialState => credentialState;

    public bool IsLoginValid => CredentialState == UserCredentialState.Authorized;
}
