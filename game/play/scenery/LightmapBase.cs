namespace Hollowtide;

/// <summary>Numbers the baked light of a piece of scenery, which its copies share. No rule of the round reads it.</summary>
public sealed class LightmapBase : Component
{
    public required int lightmapId { get; init; }
}
