namespace QZPlugins;

/// <summary>A Java class that draws above the game. On Apple's platforms its calls do nothing; elsewhere they complain.</summary>
internal sealed class NativeOverlay(string className, Action<string> complain)
{
    private readonly JavaClass java = new(className);

    /// <summary>Its pictures, by their path among the packaged files.</summary>
    public static string PathOf(string? name) => "QuenzilGamesPlugins/" + name;

    /// <param name="step">What to call it in a complaint.</param>
    public void Call(string step, string method, params ReadOnlySpan<object?> arguments)
    {
        if (IsDrawn(step))
            java.WithContext.Call(method, arguments);
    }

    /// <summary>Where nothing is drawn, no pictures are wanted.</summary>
    public bool HasImages(string step, string method) => !IsDrawn(step) || java.Ask<bool>(method);

    private bool IsDrawn(string step)
    {
        var platform = DeviceInfoManager.GetPlatform();
        if (platform is { IsAndroidFamily: false, IsAppleFamily: false })
            complain(step);
        return platform.IsAndroidFamily;
    }
}
