namespace Hollowtide.Desktop;

/// <summary>Models that are drawn by one call, because they differ in nothing but their place.</summary>
internal sealed class Batch
{
    public Likeness Kind { get; set; }

    /// <summary>Those that are near enough for an outline and a moving shadow.</summary>
    public List<Placement> Near { get; } = [];

    public List<Placement> Far { get; } = [];

    /// <summary>Where its placements begin in the frame's buffer: the near ones, then the far.</summary>
    public int First { get; set; }

    public int Copies => Near.Count + Far.Count;

    /// <summary>To the nearest of its models.</summary>
    public float Distance { get; set; }

    /// <summary>Some of it lies so far off that it melts into the land and the sky.</summary>
    public bool Melts { get; set; }

    /// <summary>Some of it comes near the line of sight to what is kept in sight, and may have to be cut away.</summary>
    public bool Cuts { get; set; }

    /// <summary>In the order of the frame's buffer.</summary>
    public Placement this[int copy] => copy < Near.Count ? Near[copy] : Far[copy - Near.Count];

    /// <summary>Stands on the ground and its moving shadows, and is not darkened by them.</summary>
    public bool IsFigure => Kind.Shadow is Shadow.Moving or Shadow.Spot || Kind.Material.Outline > 0;

    /// <summary>All that the models of a batch have in common.</summary>
    public readonly record struct Likeness(Mesh Mesh, Material Material, Shadow Shadow, BakedShadows? Piece, bool IsMirrored);
}
