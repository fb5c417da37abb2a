namespace QZPlugins;

/// <summary>The Android bridge over the platform's <see cref="INativeSide"/>.</summary>
public sealed class QZAndroidNativeManager : AndroidNativeManager
{
    private static readonly QZAndroidNativeManager Single = new();

    public static void Initilize() => SetInstance(Single);

    /// <summary>A failure reaches the facade, which logs it and tells its caller that the call did not go through.</summary>
    protected override void CallStaticMethod(string className, string methodName, object?[] parameters) =>
        Call(className, methodName, parameters);

    protected override T? CallStaticMethod<T>(string className, string methodName, object?[] parameters) where T : default =>
        (T?)Call(className, methodName, parameters);

    // The desktop's classes answer a call on an instance as they answer a static one. A failure reaches the caller.
    protected override void CallMethod(string className, string methodName, object?[] parameters) =>
        Call(className, methodName, parameters);

    protected override T? CallMethod<T>(string className, string methodName, object?[] parameters) where T : default =>
        (T?)Call(className, methodName, parameters);

    protected override object? GetAndroidJavaObjectStatic(string className, string variableName) =>
        Attempt.OrNull(() => NativeSide.Current.GetField(className, variableName));

    protected override void SetAndroidVariableStatic<T>(string className, string variableName, T value) =>
        Attempt.Do(() => NativeSide.Current.SetField(className, variableName, value));

    private static object? Call(string className, string methodName, object?[] parameters)
    {
        if (NativeSide.LogsJavaCalls)
            Log.Info($"Java call: {className}.{methodName}");
        return NativeSide.Current.Call(className, methodName, parameters);
    }
}
