using QZPlugins;

namespace Hollowtide.Device;

/// <summary>The maker's Java classes and native library, as small handlers by class and method name.</summary>
public sealed class HandlerTable : INativeSide
{
    private readonly Dictionary<string, HandlerClass> classes = [];

    public Plateform Platform { get; set; } = Plateform.Android;

    /// <summary>The handlers of a class, to add to or to replace.</summary>
    public HandlerClass Class(string name) => classes.TryGetValue(name, out var known) ? known : classes[name] = new HandlerClass();

    public object? Call(string owner, string method, object?[] arguments) =>
        classes.GetValueOrDefault(owner)?.Methods.GetValueOrDefault(method) is { } handler
            ? handler(arguments)
            : throw new MissingMethodException(owner, method);

    public object? GetField(string className, string name) =>
        Class(className).Fields.TryGetValue(name, out var value) ? value : throw new MissingFieldException(className, name);

    public void SetField(string className, string name, object? value) => Class(className).Fields[name] = value;
}
