namespace QZPlugins;

/// <summary>The Android bridge over the platform's <see cref="INativeSide"/>.</summary>
public sealed class QZAndroidNativeManager : AndroidNativeManager
{
    private static readonly QZAndroidNativeManager Single = new();

    public static void Initilize() => SetInstance(Single);

    protected override T? CallStaticMethod<T>(string className, string methodName, object?[] parameters) where T : default
    {
        if (NativeSide.LogsJavaCalls)
            Log.Info($"Java call: {className}.{methodName}");
        return (T?)NativeSide.Current.Call(className, methodName, parameters);
    }

    protected override object? GetAndroidJavaObjectStatic(string className, string variableName) =>
        Attempt.OrNull(() => NativeSide.Current.GetField(className, variableName));

    protected override void SetAndroidVariableStatic<T>(string className, string variableName, T value) =>
        Attempt.Do(() => NativeSide.Current.SetField(className, variableName, value));
}
