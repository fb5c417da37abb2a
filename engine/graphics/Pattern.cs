namespace Hollowtide.Engine;

/// <summary>Detail that the renderer draws over a face's colour. It repeats once for each whole step of the face's coordinates.</summary>
public enum Pattern : byte
{
    None,

    /// <summary>A framed window with a sill in each cell.</summary>
    Windows,

    /// <summary>A curtain wall of glass panes.</summary>
    Glazing,

    /// <summary>Asphalt with a dashed line along v at every whole u.</summary>
    Lanes,

    /// <summary>Slabs with joints.</summary>
    Paving,

    /// <summary>Moving ripples and glints.</summary>
    Water,

    /// <summary>Bands across u, in turn the colour and white: awnings, crossings.</summary>
    Stripes,

    /// <summary>Bands across v, in turn a little lighter and darker: mown grass, planks, ribs.</summary>
    Bands,

    /// <summary>Overlapping roof tiles.</summary>
    Tiles,

    /// <summary>Unlit: the colour glows as it is.</summary>
    Glow,
}
