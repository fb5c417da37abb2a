namespace QZPlugins;

/// <summary>The way to the maker's iOS code, over one installed bridge.</summary>
public abstract class IOSNativeManager
{
    protected static IOSNativeManager? Installed { private get; set; }

    public static string _GetPersistentDataPath() => Attempt.Get(() => Installed?.GetPersistentDataPath() ?? "", "");

    public static void _PrintNativeLog(string msg) => Attempt.Do(() => Installed?.PrintNativeLog(msg), Attempt.Warn);

    public static void _SetQZPluginsLoggerState(bool value) => Attempt.Do(() => Installed?.SetQZPluginsLoggerState(value));

    protected abstract string GetPersistentDataPath();

    protected virtual void PrintNativeLog(string msg) { }

    protected virtual void SetQZPluginsLoggerState(bool value) { }
}
