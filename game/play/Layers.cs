namespace Hollowtide;

/// <summary>The layers that mean something to the game. Everything else is on layer 0.</summary>
public static class Layers
{
    /// <summary>The triggers at which clouds turn round.</summary>
    public const int CloudLimit = 16;

    public const int MagicBag = 22;
}
