namespace Hollowtide.Device;

/// <summary>
/// The methods of one class. A handler gets the arguments as they were passed, the activity first where there is one.
/// </summary>
public sealed class HandlerClass
{
    internal Dictionary<string, Func<object?[], object?>> Methods { get; } = [];

    internal Dictionary<string, object?> Fields { get; } = [];

    public HandlerClass Answers(string method, Func<object?[], object?> handler)
    {
        Methods[method] = handler;
        return this;
    }

    public HandlerClass Always(string method, object? answer) => Answers(method, _ => answer);

    public HandlerClass Does(string method, Action<object?[]> handler) => Answers(method, arguments =>
    {
        handler(arguments);
        return null;
    });

    /// <summary>Methods for which a desktop has nothing to do.</summary>
    public HandlerClass Ignores(params ReadOnlySpan<string> methods)
    {
        foreach (var method in methods)
            Always(method, null);
        return this;
    }
}
