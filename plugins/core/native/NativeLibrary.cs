namespace QZPlugins;

/// <summary>The entry points of the maker's native library. One that is missing is logged, and the caller goes on.</summary>
public static class NativeLibrary
{
    public const string Name = "qzplugins";

    internal static object? Call(string entryPoint, params object?[] arguments) =>
        Attempt.Get(() => NativeSide.Current.Call(Name, entryPoint, arguments), null, Log.Error);
}
