/*
 * Looks each provider up in providersDict, which starts empty, so a provider must be added there
 * before it is asked for anything. A registered provider receives the callback and raises it when
 * its own work ends. For a missing one the callback is raised here with an error result.
 */
namespace QZPlugins.SignIn;

/// <summary>Hands each request to its provider. One that is not registered is answered as not supported.</summary>
public static class QZ_SignIn
{
    public static Dictionary<Provider, SignInProvider> providersDict { get; } = [];

    public static SignInProvider? GetProvider(Provider providerName) => providersDict.GetValueOrDefault(providerName);

    /// <summary>
    /// A provider that is not registered counts as unavailable.
    /// </summary>
    public static bool IsProviderAvailable(Provider providerName) => GetProvider(providerName)?.IsProviderAvailable() ?? false;

    public static void Login(Provider providerName, Action<LogInResult>? callback)
    {
        QZPluginsLogs.Log("QZ_SignIn->>Login->>Called");
        if (GetProvider(providerName) is { } provider)
        {
            QZPluginsLogs.Log("QZ_SignIn->>Login->> Provide found");
            provider.Login(callback);
        }
        else if (callback is not null)
        {
            // Without a callback nobody can be told, so a login with a missing provider then ends
            // silently.
            QZPluginsLogs.Log("QZ_SignIn->>Login->>Provider Not Found");
            callback.Raise(new LogInResult(NotSupported(providerName)));
        }
    }

    public static void Logout(Provider providerName, Action<LogOutResult>? callback)
    {
        if (GetProvider(providerName) is { } provider)
            provider.Logout(callback);
        else
            callback.Raise(new LogOutResult(NotSupported(providerName)));
    }

    private static string NotSupported(Provider providerName) => $"SignIn Provide {providerName} not supported";
}
