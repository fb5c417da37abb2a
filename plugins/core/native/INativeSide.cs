namespace QZPlugins;

/// <summary>The platform's Java classes and native library. A call of something that it lacks fails, naming it.</summary>
public interface INativeSide
{
    Plateform Platform { get; }

    /// <param name="owner">A Java class, or the native library.</param>
    object? Call(string owner, string method, object?[] arguments);

    object? GetField(string className, string name);

    void SetField(string className, string name, object? value);
}
