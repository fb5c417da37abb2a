namespace QZPlugins.SignIn;

/// <summary>
/// The base of a provider, which keeps the callers waiting. A provider extends each request with its own work, and ends it
/// with the matching On… call.
/// </summary>
public abstract class SignInProvider
{
    private Action<LogInResult>? loginCallback;
    private Action<LogOutResult>? logoutCallback;
    private Action<LoginValidationResult>? validationCallback;

    public virtual void Login(Action<LogInResult>? callback) => loginCallback += callback;

    public virtual void Logout(Action<LogOutResult>? callback) => logoutCallback += callback;

    public virtual void IsLoginValid(Action<LoginValidationResult>? callback) => validationCallback += callback;

    public virtual void OnLogin(LogInResult resultData) => Interlocked.Exchange(ref loginCallback, null).Raise(resultData);

    public virtual void OnLogout(LogOutResult resultData) => Interlocked.Exchange(ref logoutCallback, null).Raise(resultData);

    public virtual void OnValidation(LoginValidationResult validationResult) =>
        Interlocked.Exchange(ref validationCallback, null).Raise(validationResult);

    public abstract bool IsProviderAvailable();
}
