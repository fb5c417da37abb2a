namespace QZPlugins;

/// <summary>The static methods of one Java class. A call that fails is logged and gives null, false or 0.</summary>
public sealed record JavaClass(string Name)
{
    public static JavaClass Util { get; } = new(AndroidNativeManager.CLASS_UTIL);

    /// <summary>The same class, with the current activity passed before the arguments of every call.</summary>
    public JavaClass WithContext => this with { PassesContext = true };

    private bool PassesContext { get; init; }

    /// <summary>Whether the call went through.</summary>
    public bool Call(string method, params ReadOnlySpan<object?> arguments) =>
        AndroidNativeManager.CallStatic(Name, method, All(arguments));

    public T? Ask<T>(string method, params ReadOnlySpan<object?> arguments) =>
        AndroidNativeManager.CallStatic<T>(Name, method, All(arguments));

    private object?[] All(ReadOnlySpan<object?> arguments) =>
        PassesContext ? [AndroidNativeManager.GetContextForAndroid(), .. arguments] : [.. arguments];
}
