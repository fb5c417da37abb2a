namespace QZPlugins;

/// <summary>A component on a persistent object that takes named messages from the native side.</summary>
public interface IMessageReceiver
{
    /// <summary>Every receiver on the object gets every message, and ignores those that are not its own.</summary>
    void Receive(string message, string text);
}
