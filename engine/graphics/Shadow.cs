namespace Hollowtide.Engine;

/// <summary>How a model shades the ground.</summary>
public enum Shadow
{
    None,

    /// <summary>Its outline follows it in every frame: for figures and vehicles.</summary>
    Moving,

    /// <summary>Worked out once: for scenery that never moves relative to the <see cref="BakedShadows"/> above it.</summary>
    Baked,

    /// <summary>A soft disc straight beneath it at any height, which tells where it will land.</summary>
    Spot,
}
